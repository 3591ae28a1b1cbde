/*
 * Ranks the enabled zombies by a distance weighted for view, and spends costly detail on the first
 * of them. Every fourth tick Cast rebuilds the sorted list and moves the puppets, then Thin
 * coarsens the figures by the same ranks. LateUpdate reads that list in each frame to place the
 * health bars, so ranks may be a few ticks old while positions are fresh. OnAttach builds the
 * looks, corpses and bars that the rest draws on, and must come before AddBody or Corpse.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>Shows any number of zombies: it lends its puppets and health bars to the nearest, and keeps the corpses.</summary>
public sealed class Horde(Node eyes, Impacts impacts) : Component, IUpdate, ILateUpdate
{
    const int Variants = 4;
    /// <summary>
    /// With five looks this makes twenty puppets for at most nine wearers, yet a look can still run
    /// out when more than four of its bodies rank high.
    /// </summary>
    const int PuppetsOfEach = 4;
    const int MostPuppets = 9;
    const int FinePuppets = 1;
    const int FineFigures = 24;
    const float AtElbow = 1.7f;
    const int Corpses = 32;
    const int Bars = 24;
    /// <summary>
    /// This and BarDistance are compared with the weighted distance: a body 4 away but well out of
    /// view counts as 20, and gets neither puppet nor bar.
    /// </summary>
    const float PuppetDistance = 11;
    const float BarDistance = 16;
    const int TicksBetweenCastings = 4;
    const int TicksBetweenGroans = 90;

    readonly List<ZombieLook> looks = [];
    readonly List<ZombieBody> corpses = [];
    readonly List<HealthBar> bars = [];
    readonly List<(float Distance, ZombieBody Body)> nearest = [];
    /// <summary>
    /// Counts the ordinary bodies, not the big ones. Times 5 / 4 in whole numbers it skips one
    /// variant after each four: 0, 1, 2, 3, then 1, 2, 3, 0. The deaths go round the corpses, so
    /// the 33rd takes the first again.
    /// </summary>
    int bodies,
        deaths;

    public Impacts Impacts => impacts;

    /// <summary>A hidden zombie.</summary>
    public ZombieBody AddBody(Breed breed, Vector3 point) =>
        Add(breed.Name, point, breed.IsBig ? looks[^1] : looks[bodies++ * 5 / 4 % Variants]);

    /// <summary>The one that has lain longest.</summary>
    public ZombieBody Corpse() => corpses[deaths++ % Corpses];

    public void Update()
    {
        if (Clock.Tick % TicksBetweenCastings == 0)
        {
            Cast();
            Thin();
        }
        // The factor is never above the last index, so a lone body gets index 0. At tick 90 the
        // list dates from tick 88, which is why Groan checks again that the body lives.
        if (Clock.Delta > 0 && Clock.Tick % TicksBetweenGroans == 0 && nearest.Count > 0)
            Groan(nearest[(int)(Noise.Hash((int)Clock.Tick) * Math.Min(nearest.Count - 1, MostPuppets))].Body);
    }

    public void LateUpdate()
    {
        int used = 0;
        foreach (var (distance, body) in nearest)
        {
            // The list is sorted, so the first body too far away ends the search.
            if (used == Bars || distance > BarDistance)
                break;
            if (!body.IsRunning || body.Health == 0)
                continue;
            var bar = bars[used++];
            (bar.Node.Position, bar.Share, bar.Node.Active) = (
                body.Node.ToWorld(new(0, body.Breed.Height, 0.25f)),
                body.Health,
                true
            );
        }
        // Bars left over from the last frame would otherwise stay where they were.
        while (used < Bars)
            bars[used++].Node.Hide();
    }

    protected override void OnAttach()
    {
        for (int variant = 0; variant < Variants; variant++)
            AddLook(Breed.Zombie, new(Variant: variant));
        // Must be added last, since AddBody finds the big look at the end of the list.
        AddLook(Breed.BigZombie, default);
        for (int i = 0; i < Corpses; i++)
            corpses.Add(Add("Corpse", default, looks[0]));
        for (int i = 0; i < Bars; i++)
            bars.Add(Node.Add("체력slider").Add(new HealthBar(0xc02820)));
        Scene.Prepare(Sfx.ZombieGroan, Sfx.ZombieAttack, Sfx.ZombieDeath, Sfx.Roar, Sfx.Stab, Sfx.BodyFall);
    }

    static void Groan(ZombieBody body)
    {
        if (body.IsRunning && body.Health > 0)
            body.Cry(Sfx.ZombieGroan);
    }

    ZombieBody Add(string name, Vector3 point, ZombieLook look)
    {
        var node = Node.Add(name, point);
        (node.Active, node.Layer) = (false, Layers.Zombie);
        node.Add(new Noticeable());
        return node.Add(new ZombieBody(this, look));
    }

    void AddLook(Breed breed, Outfit outfit)
    {
        var puppets = new Puppet[PuppetsOfEach];
        for (int i = 0; i < puppets.Length; i++)
        {
            puppets[i] = Node.AddPuppet(breed.Character, outfit);
            puppets[i].Performer.Footsteps = breed.IsBig ? Sfx.StepHeavy : Sfx.StepGravel;
            puppets[i].Performer.Watching = eyes;
            puppets[i].Node.Scale = new(breed.Stature);
            // A hidden puppet is a free one: Cast looks for it by that.
            puppets[i].Node.Hide();
        }
        looks.Add(
            new(
                breed,
                ZombieMotions.Bake(breed.Character, outfit),
                Crowd.MaterialOf(breed.Character, outfit, Game.Recipes),
                puppets
            )
        );
        Scene.Prepare(looks[^1].Poses);
    }

    void Cast()
    {
        nearest.Clear();
        // Flattened, so that looking up or down does not change the ranks.
        var (from, ahead) = (eyes.WorldPosition.Flat(), eyes.Forward.Flat().Unit());
        foreach (var body in Scene.Enabled<ZombieBody>())
        {
            // Those out of view count as farther off, and one that has a puppet as nearer, so that it is not passed to and fro.
            var way = body.Node.Position - from;
            nearest.Add(
                (
                    way.Length()
                        * float.Lerp(5, 1, Ease.Ramp(0.25f, 0.68f, Vector3.Dot(way.Unit(), ahead)))
                        * (body.Puppet is null ? 1 : 0.85f),
                    body
                )
            );
        }
        nearest.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // Puppets are taken back before any are lent, so that the next loop finds them free.
        for (int rank = nearest.Count - 1; rank >= 0; rank--)
            if (!Deserves(rank) && nearest[rank].Body.Puppet is not null)
                nearest[rank].Body.Wear(null);
        for (int rank = 0; rank < nearest.Count && Deserves(rank); rank++)
        {
            var body = nearest[rank].Body;
            // Finds nothing when the four puppets of this look are worn; the body then goes
            // without, and the next line allows for that.
            if (body.Puppet is null)
                body.Wear(Array.Find(body.Look.Puppets, static puppet => !puppet.Node.Active));
            body.Puppet?.IsCoarse = rank >= FinePuppets;
        }
    }

    /// <summary>The back of the crowd is coarse. So are the arms of a figure at the defender's elbow, which must not poke into view.</summary>
    void Thin()
    {
        for (int rank = 0; rank < nearest.Count; rank++)
        {
            var (distance, body) = nearest[rank];
            // The plain distance, against the weighted one. At 1 away, a body ahead counts as 1 or
            // less and stays whole, while one behind counts as 4.25 or 5, beyond 1.1, and is
            // unseen.
            float truly = (body.Node.Position - eyes.WorldPosition).Flat().Length();
            body.Recede(isCoarse: rank >= FineFigures, isUnseen: truly < AtElbow && distance > truly * 1.1f);
        }
    }

    bool Deserves(int rank) => rank < MostPuppets && nearest[rank].Distance < PuppetDistance;
}
