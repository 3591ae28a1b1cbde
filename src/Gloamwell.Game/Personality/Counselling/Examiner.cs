using Gloamwell.Art.Synth;

namespace Gloamwell.Game.Personality.Counselling;

/// <summary>
/// Whoever sits behind the desk. Between the clips of his <see cref="Animator"/> he performs by himself: he speaks each card,
/// reacts to each answer, drums his fingers as he waits, and holds together less well the worse his temper is.
/// </summary>
public sealed class Examiner : Component, IUpdate, IUsesRecipes
{
    const float SyllablesPerSecond = 6.5f;
    const float ReactionSeconds = 0.75f;
    const int LongLine = 44;

    static readonly Vector3 OverTheDesk = new(0, -0.3f, 0.6f);
    static readonly int[] Syllables = [7, 13];

    readonly Performer performer;
    readonly AudioSource voice;
    readonly AudioSource breath;
    readonly SoundRecipe[][] lines;
    readonly (Motion Motion, SoundRecipe Sound)[] reactions;
    readonly Motion[] deliveries;
    Phrase unsaid;
    float reacting,
        speaking,
        holding,
        drumming;
    int linesSaid;

    public Examiner(Puppet puppet, Throat throat, SoundRecipe laugh)
    {
        (Puppet, performer) = (puppet, puppet.Performer);
        Animator = puppet.Node.Parent!.Add(new Animator());
        var furious = throat with { Rough = 0.7f, Growl = 0.6f };
        lines =
        [
            Lines($"{puppet.Character} calm", throat, Level.Normal),
            Lines($"{puppet.Character} furious", furious, Level.Loud),
        ];
        voice = puppet.Face.AddSound(lines[0][0], range: 14);
        breath = puppet.Face.AddLoop(Sfx.HeavyBreathing, 0, range: 8);
        Rest = Doing(DeskManners.Wait);
        deliveries =
        [
            Doing(DeskManners.Offer),
            Doing(DeskManners.Confide),
            Doing(DeskManners.Steeple),
            Doing(DeskManners.Accuse),
        ];
        reactions =
        [
            (Doing(DeskManners.Despair), Sfx.Sigh),
            (Doing(DeskManners.Read), Sfx.Paper),
            (Doing(DeskManners.Approve), Sfx.Cloth),
            (Doing(DeskManners.Relish), laugh),
        ];
        performer.Restart(Rest);
    }

    public Puppet Puppet { get; }
    public Animator Animator { get; }

    /// <summary>What he does when he does nothing.</summary>
    public Motion Rest { get; }

    /// <summary>From 0 to 1: how long he has been kept waiting.</summary>
    public float Impatience { get; set; }

    public Temper Temper { get; set; }

    /// <summary>His <see cref="Temper"/>, for a clip to change.</summary>
    public Property<Temper> Mood => new(this, nameof(Temper), () => Temper, value => Temper = value);

    /// <summary>From 0 (perfectly collected) to a little over 1.</summary>
    float Fraying => 0.35f * (int)Temper + 0.5f * Impatience * Impatience;

    /// <summary>A gesture made at the desk, in whatever state he is in at the time.</summary>
    public Motion Doing(Gesture gesture) => new Motion("At the desk", (ref s, in b) => Act(gesture, ref s, b)) { Fade = 0.4f };

    /// <summary>Speaks a line, as soon as he has finished reacting.</summary>
    public void Say(Phrase line) => unsaid = line;

    /// <summary>Breaks off whatever he is saying.</summary>
    public void Hush()
    {
        (unsaid, speaking) = (default, 0);
        voice.Stop(0.1f);
    }

    /// <param name="coldness">From 0 (a kind answer, which bores him) to 3 (one after his own heart).</param>
    public void React(int coldness)
    {
        var (motion, sound) = reactions[coldness];
        (reacting, speaking) = (ReactionSeconds, 0);
        Perform(motion, 2 * ReactionSeconds);
        voice.Play(sound);
    }

    /// <summary>Makes one of the motions of <see cref="Doing"/> for so long, unless a clip is directing him.</summary>
    public void Perform(Motion motion, float seconds)
    {
        if (Animator.IsPlaying)
            return;
        holding = seconds;
        performer.Restart(motion);
    }

    public void Update()
    {
        float delta = Clock.Delta;
        (reacting, speaking, holding) = (reacting - delta, speaking - delta, holding - delta);
        breath.Volume = speaking > 0 ? 0 : 0.2f + 0.6f * Fraying;
        if (reacting <= 0 && !unsaid.IsEmpty)
            Speak();
        if (Animator.IsPlaying || holding > 0)
            return;
        performer.Play(Rest);

        int taps = (int)drumming;
        drumming += delta * (0.6f + 3 * Impatience);
        if ((int)drumming != taps)
            Puppet.RightHand.PlayHere(DeskManners.FingerTap, 0.4f + 0.6f * Impatience);
    }

    public void ListRecipes(ISet<Recipe> recipes) =>
        recipes.UnionWith([
            DeskManners.FingerTap,
            .. lines.SelectMany(line => line),
            .. reactions.Select(reaction => reaction.Sound),
        ]);

    static SoundRecipe[] Lines(string name, Throat throat, Level level) =>
        [
            .. Syllables.Select(count =>
                Sound.Effect(
                    count / SyllablesPerSecond + 0.6f,
                    level,
                    s => s.Babble(throat, count, SyllablesPerSecond).LowPass(2600).In(Space.Closet),
                    takes: 3,
                    name: $"Speech {name} {count}"
                )
            ),
        ];

    void Speak()
    {
        int length = unsaid.English.Length > LongLine ? 1 : 0;
        voice.Clip = lines[Temper == Temper.Unhinged ? 1 : 0][length];
        voice.Play();
        (unsaid, speaking) = (default, Syllables[length] / SyllablesPerSecond);
        Perform(Temper == Temper.Unhinged ? Rest : deliveries[linesSaid++ % deliveries.Length], speaking + 0.7f);
    }

    void Act(Gesture gesture, ref Stance s, in Beat b)
    {
        (Temper == Temper.Unhinged ? DeskManners.Loom : Motion.SitAtDesk).Apply(ref s, b);
        // A hand blends between where it rests and where it is held, so both must lie above the desk.
        s.LeftArm.Hand = s.RightArm.Hand = OverTheDesk;
        var (left, right) = (s.LeftArm.Rest, s.RightArm.Rest);
        gesture(ref s, b);
        (s.LeftArm.Rest, s.RightArm.Rest) = (
            s.LeftArm.Resting > 0 ? s.LeftArm.Rest : left,
            s.RightArm.Resting > 0 ? s.RightArm.Rest : right
        );
        Strain(ref s, b);
    }

    void Strain(ref Stance s, in Beat b)
    {
        var lifelong = b with { Time = b.Life };
        float fraying = Fraying;
        s.Spine.X += 9 * Impatience + 2 * fraying * lifelong.Wave(0.9f);
        s.Head +=
            new Vector3(-7 * Impatience, 0, 0)
            + lifelong.Jerk(2.2f, 5) * new Vector3(5, 6, 20) * fraying * fraying
            + Noise.Drift(b.Life * 19) * fraying;
        s.Shrug += fraying * (7 + 4 * lifelong.Wave(0.9f));
        (s.Lids, s.Scowl) = (Math.Max(-1, s.Lids - fraying), Math.Min(1, s.Scowl + 1.2f * fraying));
        s.LeftArm.Curl = Math.Min(1, s.LeftArm.Curl + 0.8f * Impatience);
        s.Jaw +=
            speaking > 0 ? 0.2f + 0.2f * lifelong.Wave(SyllablesPerSecond) * (0.7f + 0.3f * b.Wander(4, 2)) : 0.12f * fraying;
        if (performer.Motion == Rest && holding <= 0)
            (s.RightArm.Curl, s.RightArm.Point) = (0.35f, 0.3f + 1.3f * MathF.Sin(MathF.Pow(drumming % 1, 2) * MathF.PI));
    }
}

public enum Temper
{
    Composed,
    Rattled,

    /// <summary>He is on his feet, leaning over the desk.</summary>
    Unhinged,
}
