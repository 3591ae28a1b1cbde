using Gloamwell.Art.Staging;

namespace Gloamwell.Art.Cast.Motions;

/// <summary>
/// Brings a rig to life: plays a motion in the character's own manner, blinks, watches, reaches, and takes steps for
/// whatever ground its object covers. Clips direct it through <see cref="PerformerSteps"/>; code may also call it.
/// </summary>
public sealed class Performer(Rig rig, Manner manner) : Component, ILateUpdate, ISettle, IUsesRecipes
{
    /// <summary>Metres from the lens to the eyes, at which a face fills more than half of the picture.</summary>
    const float InYourFace = 0.31f;

    Stance shown = Stance.Standing;
    Stance leftover;
    Stride stride = Stride.Still;
    Intent intent;
    Vector3 lastPlace;
    float time,
        life,
        fading,
        owed;
    int turn,
        waited;
    bool directed,
        changed,
        abrupt = true;

    /// <summary>Raised as a foot lands.</summary>
    public event Action<Side>? Stepped;

    public Manner Manner { get; set; } = manner;
    public Motion Motion { get; private set; } = Motion.Idle;

    /// <summary>
    /// Poses the body on only one tick in so many, for a figure too far off or too small in the picture for its motion to want
    /// every one; its rig blends across the gap. A change of motion or a cut is posed at once.
    /// </summary>
    public int PoseEvery
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    /// <summary>What its head and eyes follow.</summary>
    public Node? Watching { get; set; }

    /// <summary>Keeps the right hand closed on what it holds.</summary>
    public bool Grips
    {
        get => intent.Grips;
        set => intent.Grips = value;
    }

    /// <summary>Played at each step.</summary>
    public SoundRecipe? Footsteps { get; set; }

    /// <summary>For each hand, a world point, and in W how far the hand has gone to it.</summary>
    internal Vector4[] Reaches { get; } = new Vector4[2];

    /// <summary>The eye before which its face is held, whatever its height and pose.</summary>
    internal Viewpoint? Prey { get; set; }

    internal float Closeness { get; set; }

    internal Property<Act> Acting => new(this, nameof(Acting), () => new(Motion, time, IsAbrupt: true), Direct);

    /// <summary>Changes to a motion; the one that is playing plays on.</summary>
    public void Play(Motion motion)
    {
        if (motion != Motion)
            Restart(motion);
    }

    public void Restart(Motion motion, float at = 0) => (Motion, time, changed) = (motion, at, true);

    /// <summary>A pose for a mesh that is baked once and drawn many times.</summary>
    public static Pose Bake(Skeleton skeleton, Manner manner, Motion motion, float time)
    {
        var pose = new Pose(skeleton.Count);
        manner.Take(skeleton, pose, manner.StanceOf(motion, new(time, time, Stride.Steady(motion.Pace, time))), default);
        return pose;
    }

    public void LateUpdate()
    {
        float delta = Clock.Delta;
        abrupt |= Node.WasCut;
        if (delta == 0 && !abrupt && !changed)
            return;
        // Figures that skip ticks take turns, so that each tick poses a like share of them.
        owed += delta;
        if (!abrupt && !changed && (Clock.Tick + turn) % PoseEvery != 0)
        {
            waited++;
            return;
        }
        (delta, owed) = (owed, 0);
        life += delta;
        time += directed ? 0 : delta;
        directed = false;
        Travel(delta);
        Perform(delta);
    }

    public void Settle()
    {
        if (!Enabled)
            return;
        (stride, life, abrupt) = (Stride.Steady(Motion.Pace, time), 1, true);
        Perform(0);
    }

    public void ListRecipes(ISet<Recipe> recipes)
    {
        if (Footsteps is not null)
            recipes.Add(Footsteps);
    }

    protected override void Awake()
    {
        turn = Scene.Enabled<Performer>().Count;
        life = 100 * Noise.Hash((int)Clock.Tick, turn, (int)(Node.Position.X * 97));
    }

    protected override void OnEnable() => abrupt = true;

    protected override void Start()
    {
        lastPlace = Node.WorldPosition;
        Perform(0);
    }

    void Direct(Act act)
    {
        changed |= act.Motion != Motion || Math.Abs(act.Time - time) > 0.25f;
        (Motion, time, directed) = (act.Motion, act.Time, true);
        abrupt |= act.IsAbrupt;
    }

    void Travel(float delta)
    {
        var travel = (rig.Node.ToLocal(Node.WorldPosition) - rig.Node.ToLocal(lastPlace)).Flat() / Manner.SizeOf(rig.Skeleton);
        lastPlace = Node.WorldPosition;
        if (abrupt || travel.Length() > 1)
        {
            stride = Stride.Still;
            return;
        }

        int steps = (int)(stride.Phase * 2);
        if (delta > 0)
            stride = stride.After(travel, delta);
        if ((int)(stride.Phase * 2) == steps || Closeness > 0)
            return;
        if (Footsteps is not null)
            Node.PlayHere(Footsteps);
        Stepped?.Invoke(steps % 2 == 0 ? Side.Right : Side.Left);
    }

    void Perform(float delta)
    {
        var stance = Manner.StanceOf(Motion, new(time, life, stride));
        // What differed at the change dies away while the new motion already runs, so that nothing stops in between.
        if (changed)
        {
            (leftover, fading) = (shown, 1);
            leftover.Add(stance, -1);
        }
        fading = abrupt ? 0 : Math.Max(0, fading - delta / Motion.Fade);
        if (fading > 0)
            stance.Add(leftover, Ease.Smooth(fading));

        Intend(stance, abrupt ? 1 : Math.Min(1, delta * Manner.Quickness));
        Manner.Take(rig.Skeleton, rig.Pose, stance, intent);
        rig.Apply(abrupt, waited + 1);
        (shown, changed, abrupt, waited) = (stance, false, false, 0);
    }

    void Intend(in Stance stance, float follow)
    {
        var space = rig.Node;
        if (Watching is { } target)
            intent.Gaze = Vector3.Lerp(intent.Gaze, space.ToLocal(target.WorldPosition), intent.Gazing < 0.01f ? 1 : follow);
        intent.Gazing = float.Lerp(intent.Gazing, Watching is null ? 0 : 1, follow);

        intent.Pinned = Prey is null ? 0 : Closeness;
        if (Prey is { Node: var prey } && Closeness > 0)
        {
            Prey.Thrown = stance.Jolt;
            // The eyes sit off the middle, away from the chin, so that the mouth is in the picture even upside down.
            var crown = Quaternion.Conjugate(prey.WorldRotation).Rotate(space.WorldRotation.Rotate(Vector3.UnitY));
            float rise = 0.045f * Math.Clamp(3 * crown.Y + 1, -0.3f, 1);
            var before = (stance.Jolt + new Vector3(0, rise, InYourFace)) * space.WorldScale.Y;
            intent.Pin = space.ToLocal(prey.WorldPosition + prey.WorldRotation.Rotate(before));
            (intent.Gaze, intent.Gazing) = (space.ToLocal(prey.WorldPosition), Math.Max(intent.Gazing, Closeness));
        }

        var (left, right) = (Reaches[(int)Side.Left], Reaches[(int)Side.Right]);
        (intent.LeftReach, intent.LeftReaching) = (left.W > 0 ? space.ToLocal(left.AsVector3()) : default, left.W);
        (intent.RightReach, intent.RightReaching) = (right.W > 0 ? space.ToLocal(right.AsVector3()) : default, right.W);

        float sinceBlink = (life + 1.2f * Noise.At(life * 0.2f, 21)) % Manner.BlinkSeconds;
        intent.Blink = Scene.IsLive && sinceBlink is > 0 and < 0.2f ? MathF.Sin(sinceBlink / 0.2f * MathF.PI) : 0;
        intent.Glance = new Beat(life, life, stride).Jerk(0.6f, 22).AsVector2() * new Vector2(3, 9) * stance.Awake;
    }

    /// <param name="IsAbrupt">It is being put back by a reset, and must not be eased into.</param>
    internal readonly record struct Act(Motion Motion, float Time, bool IsAbrupt = false);
}
