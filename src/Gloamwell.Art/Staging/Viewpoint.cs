using Gloamwell.Art.Cast.Motions;
using Gloamwell.Engine.Audio;

namespace Gloamwell.Art.Staging;

/// <summary>
/// The player's eyes in a staged scene. Clips move its object; the camera hangs inside that and breathes, bobs with
/// each step and is kicked by blows, so that none of this disturbs where a clip has put it.
/// </summary>
public sealed class Viewpoint : Component, ILateUpdate, ISettle, IUsesRecipes
{
    public const float StandingHeight = 1.62f;
    public const float SeatedHeight = 1.2f;

    const float UnderlightIntensity = 1.5f;

    Light underlight = null!;
    Stride stride = Stride.Still;
    Vector3 lastPlace;
    float time,
        tremble;
    bool walking;

    /// <summary>Raised as a foot lands, while a clip has it walk.</summary>
    public event Action<Side>? Stepped;

    public Camera Camera { get; } = new();

    /// <summary>Degrees by which the view wanders at rest.</summary>
    public float Breath { get; set; } = 0.3f;

    /// <summary>Played at each step.</summary>
    public SoundRecipe? Footsteps { get; set; }

    /// <summary>From 0 to 1: the lamp under the chin of whatever stands before it.</summary>
    public Property<float> Underlight =>
        new(this, nameof(Underlight), () => underlight.Intensity / UnderlightIntensity, Illuminate);

    /// <summary>How hard the view shakes: 1 is a blow.</summary>
    public Property<float> Tremble => new(this, nameof(Tremble), () => tremble, value => tremble = value);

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
        var lamp = Node.Add("Underlight", new(0.04f, -0.3f, 0.1f));
        lamp.Euler = new(-56, -10, 0);
        underlight = lamp.Add(
            new Light(LightKind.Spot)
            {
                Color = Color.Hex(0xFFE4C8),
                Range = 1,
                Angle = 84,
                Softness = 0.85f,
            }
        );
        Illuminate(0);
    }

    void Illuminate(float amount) => (underlight.Intensity, underlight.Enabled) = (amount * UnderlightIntensity, amount > 0);

    void Step(Side side)
    {
        if (Footsteps is not null)
            Node.Play(Footsteps, 0.5f + 0.5f * stride.Running);
        Stepped?.Invoke(side);
    }
}
