namespace Gloamwell.Engine.Graphics;

/// <summary>What an emitter's particles look like and do. Unless they are <see cref="Lit"/>, they take no light: pick their colour for the place.</summary>
public sealed record ParticleStyle
{
    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The size of the box, around its object, in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>At birth, in its object's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that is added at birth, in any direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Downwards, in metres a second squared; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The part of their speed that they lose each second.</summary>
    public float Drag { get; init; }

    /// <summary>The most that one turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public float Size { get; init; } = 0.05f;

    /// <summary>How many times larger they end.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>From 0 to 1: how much less life and size than the others one may have.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>Draws each as the path of that many seconds: rain, sparks.</summary>
    public float Streak { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The part of its life over which one fades in. All fade out over their last third.</summary>
    public float FadeIn { get; init; }

    /// <summary>Adds their light to what lies behind.</summary>
    public bool Additive { get; init; }

    /// <summary>
    /// Takes the light of where they fly, so that their colour is that of the stuff, as a surface's is: each picture, the
    /// ambient and the lamps in view light the middle of the burst, shadows aside. Light that they give off is not lit.
    /// </summary>
    public bool Lit { get; init; }

    /// <summary>Without one they are soft discs.</summary>
    public TextureRecipe? Texture { get; init; }

    /// <summary>Starts as if it had long been playing: dust, rain.</summary>
    public bool Prewarmed { get; init; }

    public float SizeOf(in Particle particle) => Size * particle.Scale * float.Lerp(1, Growth, particle.Progress);

    public Color ColorOf(in Particle particle)
    {
        float progress = particle.Progress;
        var color = Color.Lerp(Color, EndColor ?? Color, progress);
        float fade = Math.Min(progress < FadeIn ? progress / FadeIn : 1, (1 - progress) * 3);
        return color.WithAlpha(color.A * fade);
    }
}

/// <summary>One particle, in the world.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Scale, float Spin, float Age = 0)
{
    public readonly float Progress => Age / Life;
}
