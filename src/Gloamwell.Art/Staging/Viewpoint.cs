using Gloamwell.Art.Cast.Motions;

namespace Gloamwell.Art.Staging;

/// <summary>
/// The player's eyes in a staged scene. Clips move its object; the camera hangs inside that and breathes, bobs with
/// each step and is kicked by blows, so that none of this disturbs where a clip has put it.
/// </summary>
public sealed class Viewpoint : Component, ILateUpdate, ISettle, IUsesRecipes
{
    public const float StandingHeight = 1.62f;
    public const float SeatedHeight = 1.2f;

    /// <summary>The underlight as it finds a face an arm's length away, and as it rakes one that has come to the lens.</summary>
    static readonly (Vector3 At, Vector3 Euler, float Intensity) Reaching = (new(0.04f, -0.3f, 0.1f), new(-56, -10, 0), 1.3f),
        Raking = (new(0.1f, -0.27f, 0.19f), new(-62, -40, 0), 2.5f);

    /// <summary>Where a face that has come to the lens is.</summary>
    static readonly Vector3 InFront = new(0, 0, 0.3f);

    Light underlight = null!;
    Stride stride = Stride.Still;
    Vector3 lastPlace;
    float time,
        tremble,
        underlit,
        tunnel;
    bool walking;

    /// <summary>Raised as a foot lands, while a clip has it walk.</summary>
    public event Action<Side>? Stepped;

    public Camera Camera { get; } = new();

    /// <summary>Degrees by which the view wanders at rest.</summary>
    public float Breath { get; set; } = 0.3f;

    /// <summary>Played at each step.</summary>
    public SoundRecipe? Footsteps { get; set; }

    /// <summary>From 0 to 1: the lamp under the chin of whatever stands before it.</summary>
    public Property<float> Underlight => new(this, nameof(Underlight), () => underlit, value => Illuminate(value, tunnel));

    /// <summary>From 0 to 1: how far the room sinks into the dark, so that its lamps do not flatten a face that is lit from below.</summary>
    internal Property<float> Tunnel => new(this, nameof(Tunnel), () => tunnel, value => Illuminate(underlit, value));

    /// <summary>How hard the view shakes: 1 is a blow.</summary>
    public Property<float> Tremble => new(this, nameof(Tremble), () => tremble, value => tremble = value);

    /// <summary>How far the face before the lens has been thrown from its place: the underlight goes with it.</summary>
    internal Vector3 Thrown { get; set; }

    internal Property<bool> Walking => new(this, nameof(Walking), () => walking, value => walking = value);

    public void LateUpdate()
    {
        float delta = Clock.Delta;
        var travel = walking && !Node.WasCut ? (Node.WorldPosition - lastPlace).Flat() : Vector3.Zero;
        lastPlace = Node.WorldPosition;
        if (delta == 0)
            return;
        time += delta;
        int steps = (int)(stride.Phase * 2);
        stride = stride.After(travel, delta);
        if ((int)(stride.Phase * 2) != steps)
            Step(steps % 2 == 0 ? Side.Right : Side.Left);
        Settle();
    }

    public void Settle()
    {
        if (tunnel > 0)
            Illuminate(underlit, tunnel);
        float bob = 1 + stride.Running;
        var breath = new Vector3(MathF.Sin(time * 1.4f), Noise.At(time * 0.3f), 0) * Breath;
        Camera.Node.Position = new Vector3(-0.014f * stride.Sway, -0.028f * stride.Swing * stride.Swing, 0) * bob;
        Camera.Node.Euler =
            breath + new Vector3(0, 0, 0.5f * bob * stride.Sway) + Noise.Drift(time * 15, 7) * new Vector3(3.5f, 3, 8) * tremble;
    }

    public void ListRecipes(ISet<Recipe> recipes)
    {
        if (Footsteps is not null)
            recipes.Add(Footsteps);
    }

    protected override void OnAttach()
    {
        Node.Add("Lens").Add(Camera);
        // A narrow cone on the face alone, so that hands and shoulders, which are nearer, do not outshine it.
        underlight = Node.Add("Underlight")
            .Add(
                new Light(LightKind.Spot)
                {
                    Color = Color.Hex(0xFFE8D4),
                    Range = 0.95f,
                    Angle = 80,
                    Softness = 0.85f,
                }
            );
        Illuminate(0, 0);
    }

    void Illuminate(float amount, float narrowing)
    {
        (underlit, tunnel) = (amount, narrowing);
        Camera.Aperture = tunnel > 0 ? float.Lerp(1, 1 / (1.2f + 2 * Math.Min(Glare(), 2)), tunnel) : 1;
        underlight.Enabled = underlit > 0;
        underlight.Intensity = underlit * float.Lerp(Reaching.Intensity, Raking.Intensity, tunnel) / Camera.Aperture;
        underlight.Node.Position = Vector3.Lerp(Reaching.At, Raking.At + Thrown, tunnel);
        underlight.Node.Euler = Vector3.Lerp(Reaching.Euler, Raking.Euler, tunnel);
    }

    /// <summary>How much of the room's own light falls just before the lens.</summary>
    float Glare()
    {
        var point = Node.WorldPosition + Node.WorldRotation.Rotate(InFront);
        float glare = 0;
        foreach (var light in Scene.Enabled<Light>())
            glare += light == underlight ? 0 : light.Reach(point) * light.Color.Linear.Length() / Vector3.One.Length();
        return glare;
    }

    void Step(Side side)
    {
        if (Footsteps is not null)
            Node.Play(Footsteps, 0.5f + 0.5f * stride.Running);
        Stepped?.Invoke(side);
    }
}
