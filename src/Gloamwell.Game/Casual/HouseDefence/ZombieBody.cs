namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A zombie as it is seen and heard, walking or fallen: a baked pose, or a puppet while the horde can lend it one.</summary>
public sealed class ZombieBody(Horde horde, ZombieLook look) : Component, IUpdate
{
    const float LyingSeconds = 3;
    const float SinkingSeconds = 1.5f;
    const float ShoveSeconds = 0.4f;
    const float ShoveMetres = 0.22f;

    static readonly Color Bloodied = new(1, 0.68f, 0.62f);

    MeshRenderer figure = null!;
    Motion motion = ZombieMotions.Lurch;
    Vector3 lastPlace,
        shove;
    float time,
        walked,
        sinceWound;
    float? swinging;

    /// <summary>Raised as its blow lands.</summary>
    public event Action? Struck;

    /// <summary>Raised when the swing is over.</summary>
    public event Action? Recovered;

    public ZombieLook Look { get; set; } = look;
    public Breed Breed => Look.Breed;
    public Vector3 Chest => Node.ToWorld(new(0, Breed.Height * 0.74f, 0));

    /// <summary>From 0 to 1.</summary>
    public float Health { get; private set; }

    public Puppet? Puppet { get; private set; }

    /// <summary>Where it is drawn: a blow rocks this, and leaves its place in the world alone.</summary>
    Node Shell => figure.Node;

    public void Swing()
    {
        if (swinging is not null)
            return;
        swinging = 0;
        Play(ZombieMotions.Maul);
        Cry(Breed.IsBig ? Sfx.Roar : Sfx.ZombieAttack);
    }

    public void Wound(float health, Vector3 at, Vector3 way)
    {
        horde.Impacts.Bleed(at, way, isFatal: health == 0);
        Health = health;
        // Under a stream of bullets it would never get beyond the first frame.
        if (sinceWound < 0.12f)
            return;
        (sinceWound, shove) = (0, Quaternion.Conjugate(Node.Rotation).Rotate(way.Flat()) * ShoveMetres);
        Node.PlayHere(Sfx.Stab, range: 40);
        Play(ZombieMotions.Flinch);
    }

    /// <summary>Leaves play at once, and a corpse falls in its place.</summary>
    public void Fall()
    {
        if (Health == 0 || Puppet is not null)
            Cry(Sfx.ZombieDeath);
        horde.Corpse().Replace(this);
        Node.Hide();
    }

    public void Wear(Puppet? puppet)
    {
        Puppet?.Node.Hide();
        (Puppet, figure.Enabled) = (puppet, puppet is null);
        puppet?.Performer.Restart(motion, time);
        puppet?.Node.Get<Noticeable>().StandsFor = Node;
        puppet?.Node.Show();
        Carry();
    }

    /// <summary>Says how a baked figure is drawn; a puppet takes no notice.</summary>
    public void Recede(bool isCoarse, bool isUnseen) =>
        (figure.Coarsening, figure.Enabled) = (isCoarse ? float.MaxValue : 0, Puppet is null && !isUnseen);

    public void Cry(SoundRecipe sound) => Node.PlayHere(sound, range: 22);

    public void Update()
    {
        float delta = Clock.Delta;
        (time, sinceWound) = (time + delta, sinceWound + delta);
        walked += Vector3.Distance(lastPlace, lastPlace = Node.Position);
        if (motion == Motion.Fall)
            Lie(delta);
        else
            Act(delta);
        figure.Mesh = Look.Poses[ZombieMotions.PoseOf(motion, time, walked / Breed.Stature)];
        figure.Tint = Color.Lerp(Bloodied, Color.White, Ease.Ramp(0.05f, 0.25f, sinceWound));
        Carry();
    }

    protected override void OnAttach() => figure = Node.Add("Figure").Add(new MeshRenderer(Look.Poses[0], Look.Material));

    protected override void OnEnable()
    {
        (motion, swinging, Health, sinceWound) = (ZombieMotions.Lurch, null, 1, 1);
        (lastPlace, Shell.Position, Shell.Scale) = (Node.Position, default, new(Breed.Stature));
    }

    protected override void OnDisable() => Wear(null);

    void Replace(ZombieBody dead)
    {
        Node.Hide();
        (Look, Node.Rotation) = (dead.Look, dead.Node.Rotation);
        Node.Teleport(dead.Node.Position);
        Node.Show();
        (Health, shove, sinceWound) = (0, dead.Health == 0 ? dead.shove * 2 : default, dead.sinceWound);
        Play(Motion.Fall);
        figure.Mesh = dead.figure.Mesh;

        // The puppet changes hands without being hidden, so that it falls from the pose that it was in.
        (Puppet, dead.Puppet) = (dead.Puppet, null);
        figure.Enabled = Puppet is null;
        Puppet?.Node.Get<Noticeable>().StandsFor = Node;
        Puppet?.Performer.Restart(Motion.Fall);
    }

    void Play(Motion next)
    {
        (motion, time) = (next, 0);
        Puppet?.Performer.Restart(next);
    }

    void Act(float delta)
    {
        if (sinceWound < ShoveSeconds + delta)
            Shell.Position = shove * MathF.Sin(MathF.Sqrt(Ease.Ramp(0, ShoveSeconds, sinceWound)) * MathF.PI);
        if (
            motion == ZombieMotions.Flinch
                ? time > ZombieMotions.FlinchSeconds
                : motion != ZombieMotions.Lurch && swinging is null
        )
            Play(ZombieMotions.Lurch);
        if (swinging is not { } before)
            return;
        swinging += delta;
        if (before < Motion.BlowTime && swinging >= Motion.BlowTime)
            Struck?.Invoke();
        if (swinging < ZombieMotions.SwingSeconds)
            return;
        swinging = null;
        Recovered?.Invoke();
    }

    void Lie(float delta)
    {
        if (Puppet is not null && time >= Motion.FallTime && time - delta < Motion.FallTime)
            Cry(Sfx.BodyFall);
        Shell.Position =
            shove * Ease.Out(Ease.Ramp(0, ShoveSeconds, time))
            - Vector3.UnitY * 0.5f * Ease.Ramp(LyingSeconds, LyingSeconds + SinkingSeconds, time);
        Node.Active = time < LyingSeconds + SinkingSeconds;
    }

    void Carry()
    {
        if (Puppet is null)
            return;
        (Puppet.Node.Position, Puppet.Node.Rotation) = (Shell.WorldPosition, Node.Rotation);
        if (Puppet.Tint != figure.Tint)
            Puppet.Tint = figure.Tint;
    }
}

/// <summary>One appearance: its baked poses, and the few puppets that all who look so must share.</summary>
public sealed record ZombieLook(Breed Breed, MeshRecipe[] Poses, Material Material, Puppet[] Puppets);
