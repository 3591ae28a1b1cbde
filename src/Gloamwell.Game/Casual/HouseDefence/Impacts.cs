/*
 * Shows the particles, tracer lines and blood stains of a fight from pools that are filled once
 * and then reused. Built must run before any effect is asked for, because the other methods index
 * the collections it fills. Bleed, Splinter and Chip go through Burst, which moves the emitter of
 * a style to the spot, turns it along the given direction and emits. Tracers and stains are handed
 * out in rotation by two running counters, so a new one replaces the oldest once the pool is used
 * up.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>Blood, splinters, dust and tracers. One emitter of each kind jumps to wherever it is wanted.</summary>
public sealed class Impacts() : Node("Impacts")
{
    const int Tracers = 10;
    const int Stains = 10;
    const int ParticlesOfEach = 512;
    const float TracerSeconds = 0.05f;
    const float SecondsBetweenWounds = 0.1f;

    /// <summary>Fresh blood in the yard lies under a street lamp, and a wet gloss turns it to milk there.</summary>
    const float StainGloss = 0.35f;

    static readonly ParticleStyle Spray = new()
    {
        Life = 0.7f,
        Velocity = new(0, 1.4f, -0.5f),
        Scatter = 3.2f,
        Gravity = 9,
        Size = 0.026f,
        Streak = 0.035f,
        Color = 0x940c08,
        EndColor = 0x500404,
        Variety = 0.7f,
        Lit = true,
    };
    static readonly ParticleStyle Mist = new()
    {
        Life = 0.4f,
        Velocity = new(0, 0.2f, -0.6f),
        Scatter = 2.2f,
        Drag = 5,
        Size = 0.1f,
        Growth = 3,
        Color = Color.Hex(0x700806, 0.7f),
        Lit = true,
    };

    /// <summary>Pale fresh pine from the barricades.</summary>
    static readonly ParticleStyle Wood = Air.Splinters with
    {
        Life = 0.9f,
        Area = new(0.8f, 0.9f, 0.1f),
        Velocity = new(0, 1, 1.6f),
        Gravity = 8,
        Size = 0.018f,
        Streak = 0.03f,
        Color = 0xb89468,
    };
    static readonly ParticleStyle Dust = Air.Puff;

    /// <summary>Hot and short, from lead on iron.</summary>
    static readonly ParticleStyle Sparks = Air.Sparks with
    {
        Life = 0.25f,
        Velocity = new(0, 0, 2.5f),
        Scatter = 3,
        Size = 0.012f,
        Streak = 0.025f,
        Color = 0xffc060,
    };

    /// <summary>
    /// Keyed by reference: the styles are records, which by default compare field by field, so a
    /// lookup would hash their contents and two equal styles would share an entry. Look up with the
    /// static instances above, not with copies.
    /// </summary>
    readonly Dictionary<ParticleStyle, Particles> emitters = new(ReferenceEqualityComparer.Instance);
    readonly List<Tracer> tracers = [];
    readonly List<Node> stains = [];
    double bledAt;
    int shots,
        deaths;

    public Impacts Built()
    {
        foreach (var style in (ParticleStyle[])[Spray, Mist, Wood, Dust, Sparks])
            emitters[style] = Add("Emitter").Add(new Particles(style) { Capacity = ParticlesOfEach });
        // Tracer lines start disabled and are given world coordinates, so a shot's line stays
        // where it was fired.
        for (int i = 0; i < Tracers; i++)
        {
            var line = Add("Tracer")
                .Add(
                    new Line(default, default)
                    {
                        InWorld = true,
                        Additive = true,
                        Width = 0.012f,
                        Color = Color.Hex(0xffd890, 0.7f),
                        Enabled = false,
                    }
                );
            tracers.Add(line.Node.Add(new Tracer(line)));
        }
        for (int i = 0; i < Stains; i++)
        {
            // Even places get a pool and odd ones a splatter, and the yaw grows by 77 degrees a
            // place (0, 77, 154), so neighbours in the rotation do not look alike. They stay
            // hidden until a death needs them.
            stains.Add(
                this.Mark((i % 2 == 0 ? Decals.BloodPool : Decals.BloodSplatter).Glossy(StainGloss), 0, 0, 1.1f, yaw: i * 77)
                    .Loose()
            );
            stains[i].Hide();
        }
        return this;
    }

    /// <summary>
    /// The time limit is shared by all targets and checked before isFatal. With a wound shown at
    /// 5.00 seconds, another at 5.06 draws nothing, neither spray nor stain, even if it kills.
    /// </summary>
    public void Bleed(Vector3 at, Vector3 way, bool isFatal)
    {
        // A gatling gun in a crowd would paint the whole picture red.
        if (Game.Clock.Time - bledAt < SecondsBetweenWounds)
            return;
        bledAt = Game.Clock.Time;
        Burst(Spray, at, way, isFatal ? 70 : 32);
        Burst(Mist, at, way, isFatal ? 12 : 6);
        if (!isFatal)
            return;
        // The counter runs on and the remainder picks the stain: deaths 0 to 9 use the ten in
        // turn, and the next death moves the first one.
        var stain = stains[deaths++ % Stains];
        // The stain lands half of way's length beyond the wound, and its height is overwritten, so
        // a hit on the chest still marks the ground.
        stain.Teleport((at + way * 0.5f) with { Y = 0.025f });
        stain.Show();
    }

    public void Splinter(Vector3 at, Vector3 way, int count)
    {
        Burst(Wood, at, way, count);
        // Whole-number division: 20 splinters bring 3 puffs of dust, and fewer than 6 bring none.
        Burst(Dust, at, way, count / 6);
    }

    public void Chip(Vector3 at, Vector3 normal)
    {
        Burst(Sparks, at, normal, 7);
        Burst(Dust, at, normal, 2);
    }

    /// <summary>
    /// The line begins 6 percent of the way along, so a shot over 10 units starts 0.6 from its
    /// origin.
    /// </summary>
    public void Trace(Vector3 from, Vector3 to) => tracers[shots++ % Tracers].Flash(Vector3.Lerp(from, to, 0.06f), to);

    void Burst(ParticleStyle style, Vector3 at, Vector3 way, int count)
    {
        // The tiny x offset below gives the emitter a direction to face even when way is zero.
        var emitter = emitters[style];
        (emitter.Node.Position, emitter.Node.Rotation) = (at, Angles.Looking(way + new Vector3(0.001f, 0, 0)));
        emitter.Emit(count);
    }

    sealed class Tracer(Line line) : Component, IUpdate
    {
        double fadesAt;

        /// <summary>
        /// Sets both ends, the switch and the deadline together, so a tracer that is still lit when
        /// its turn comes round again simply jumps to the new shot.
        /// </summary>
        public void Flash(Vector3 from, Vector3 to) =>
            (line.Points[0], line.Points[1], line.Enabled, fadesAt) = (from, to, true, Clock.Time + TracerSeconds);

        public void Update()
        {
            if (line.Enabled && Clock.Time >= fadesAt)
                line.Enabled = false;
        }
    }
}
