using System.Runtime.InteropServices;

namespace Gloamwell.Engine.Graphics;

/// <summary>An emitter. It plays whenever it is shown or enabled, and its particles vanish when it is hidden.</summary>
public sealed class Particles(ParticleStyle style) : Component, ILateUpdate, ISettle, IUsesRecipes
{
    const int Most = 4000;
    const float WarmingStep = 0.1f;

    readonly List<Particle> alive = [];
    Rng? random;
    float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>If not, it waits for <see cref="Play"/> or <see cref="Emit"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>How many it has room for. Set it early, so that a sudden flurry makes no garbage.</summary>
    public int Capacity
    {
        get => alive.Capacity;
        set => alive.Capacity = Math.Max(value, alive.Count);
    }

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    public void Play()
    {
        IsPlaying = true;
        Emit(Style.Burst);
        for (float time = 0; Style.Prewarmed && time < Style.Life; time += WarmingStep)
            Step(WarmingStep);
    }

    /// <summary>Lets out no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        // Its own source, so that a change of looks never changes the game's draws.
        random ??= new($"{Node.Name}{Node.WorldPosition}");
        for (int i = 0; i < count && alive.Count < Most; i++)
            alive.Add(
                new(
                    Position: Node.ToWorld(random.InBox(Style.Area / 2)),
                    Velocity: Node.WorldRotation.Rotate(Style.Velocity)
                        + random.Direction() * Style.Scatter * random.Range(0.3f, 1),
                    Life: Style.Life * (1 - Style.Variety * random.Value()),
                    Scale: 1 - Style.Variety * random.Value(),
                    Spin: random.Signed(Style.Spin)
                )
            );
    }

    public void LateUpdate() => Step(Clock.Delta);

    public void Settle()
    {
        if (!PlaysWhenShown)
            return;
        Play();
        for (float time = 0; time < Style.Life / 2; time += WarmingStep)
            Step(WarmingStep);
    }

    public void ListRecipes(ISet<Recipe> recipes)
    {
        if (Style.Texture is { } texture)
            recipes.Add(texture);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        alive.Clear();
    }

    void Step(float seconds)
    {
        owed += IsPlaying ? Style.Rate * seconds : 0;
        int born = (int)owed;
        owed -= born;
        if (born > 0)
            Emit(born);

        float kept = Math.Max(0, 1 - Style.Drag * seconds);
        var pull = new Vector3(0, -Style.Gravity * seconds, 0);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = particle.Velocity * kept + pull;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
