/*
 * Lays out a foggy avenue and sends one ghost across it again and again as the idle loop. Each
 * crossing is a clip from Cross, which takes a start and a pace and works out the far end. Omen
 * takes the same ghost, places it behind the view and lets it laugh, then turns the view to it at
 * close range. Script lists the idle clip and then Omen for the replay, with a picture taken in
 * the middle of the first crossing.
 */
using Gloamwell.Art.Paint;

namespace Gloamwell.Game.Personality.MainTest.Simulations.Places;

/// <summary>A park avenue in an autumn fog. Something keeps crossing it, too fast to be named.</summary>
public sealed class FoggyAvenue : Place
{
    static readonly Sky Fog = Skies.Night with
    {
        Name = "fog",
        Zenith = 0x242438,
        Horizon = 0x58587c,
        Cloud = 0x505070,
        Light = 0xb0b0f0,
        Intensity = 0.35f,
        Air = Moods.Night with { Sky = 0x50506c, Fog = 0x44445e, FogStart = 1, FogEnd = 22 },
    };

    /// <summary>
    /// Used twice: as it stands for the leaves falling over the park, and as the base of the small
    /// burst that trails behind the ghost.
    /// </summary>
    static readonly ParticleStyle Leaves = new()
    {
        Rate = 16,
        Life = 6,
        Area = new(9, 1, 9),
        Velocity = new(0.5f, -0.7f, 0),
        Scatter = 0.35f,
        Spin = 220,
        Size = 0.1f,
        Color = 0xa85820,
        Prewarmed = true,
        FadeIn = 0.1f,
        Texture = Painting.Of(
            "falling-leaf",
            32,
            32,
            c => c.Path("M2 30 Q2 4 30 2 Q28 28 2 30Z", Color.White).Line(2, 30, 26, 6, Ink.Shadow(0.4f))
        ),
    };

    public FoggyAvenue(Scene scene)
        : base(scene, new(0.2f, 1.6f, -6), new(0, 1.15f, 4), Tunes.Trap, Beds.Wind)
    {
        // In this fog the moon's shadows cannot be seen, and they would cost a shadow pass over the whole avenue.
        Root.AddSky(Fog, bearing: 8).CastsShadows = false;
        var park = Root.AddLand("Park", 40, 60, Grounds.Leaves);
        park.Road(Grounds.Cobbles, 3.6f, (0, -20), (0, 0), (0, 28));
        // Adding side shifts the left row back by 1 and the right row on by 1, so the trees do not
        // face each other: the first pair stands at z -2.5 and -0.5.
        for (int row = 0; row < 5; row++)
            foreach (int side in (int[])[-1, 1])
                park.Put(
                    Flora.Tree(row % 3 + 1, row % 2 == 0 ? 0xd07828 : 0xb84820),
                    3.9f * side,
                    row * 4.6f - 1.5f + side,
                    yaw: row * 70
                );
        // Lamps alternate between the sides, 7 apart, each turned towards the road. The flicker
        // grows with distance: 0, 0.25 and 0.5.
        for (int post = 0; post < 3; post++)
            park.Put(Lamps.Street, post % 2 == 0 ? -2.1f : 2.1f, post * 7 - 0.2f, yaw: post % 2 == 0 ? 90 : 270)
                .Shining(0.8f)
                .Flickering(post * 0.25f);
        park.Put(Street.Bench, 2.3f, -1, yaw: 268);
        park.Put(Street.Dustbin, 2.4f, 0.5f);
        park.Put(Clutter.Teddy, -0.6f, -1.2f, yaw: 150);
        park.Mark(Decals.Puddle, 0.3f, -0.6f, 2.2f);
        park.Fence(Street.IronFence, (-5.5f, -6), (-5.5f, 20));
        park.Fence(Street.IronFence, (5.5f, -6), (5.5f, 20));
        park.Verge(240, 0.1f, 3, Flora.Tuft, Flora.Weeds);
        park.Emit(Leaves, new(-1, 4, -1));
        park.Emit(Air.Mist(0x9090c0), new(0, 0.5f, 4));

        var wake = park.Add("Wake", new(0, 0.3f, 0));
        var thing = park.AddCharacter(Character.Ghost, new(-1.2f, 0, 1.5f), 90);
        // Has no strength until Omen raises it to 1.3. It hangs where the ghost will stand beside
        // the view, since the fog light alone would leave the face dark.
        var moonbeam = Root.Shine(new(-0.1f, 1.2f, -5.5f), 0xc0c8ff, 0, 2.4f);
        // The emitter hangs on the ghost's own node, so the swirl of leaves goes wherever a clip
        // moves the ghost.
        thing
            .Node.Attach(wake)
            .Add(
                new Particles(
                    Leaves with
                    {
                        Rate = 40,
                        Size = 0.06f,
                        Life = 1.6f,
                        Area = new(0.6f),
                        Velocity = new(0, 1.4f, 1),
                        Scatter = 1.2f,
                        Gravity = 1.5f,
                        Prewarmed = false,
                    }
                )
            );
        // The ghost first waits out of sight at x -12. Later waits need no such step, because each
        // crossing ends twice as far out as it began.
        Animator.Idle(
            Clip.Of(thing)
                .StandAt(new Vector3(-12, 0, -2), 90)
                .Wait(0.9f)
                .Then(Cross(thing, new(-7, 0, -3), 0.55f))
                .Wait(3.2f)
                .Then(Cross(thing, new(12, 0, 5), 1.2f))
                .Wait(3.6f)
                .Then(Cross(thing, new(-9, 0, 0), 0.8f))
                .Wait(3)
                .Loop()
        );
        // The view starts at z -6 looking towards positive z, so z -6.6 is behind it and the laugh
        // comes from there. The move and the turn that follow take no time and are made before the
        // view swings round, so the ghost is simply found there.
        Animator.When(
            Omen,
            Clip.Of(thing)
                .StandAt(new Vector3(-2.2f, 0, -6.6f), 60)
                .Watch(View.Node)
                .Wait(0.5f)
                .Sound(Sfx.ChildLaugh)
                .Wait(0.9f)
                .MoveTo(new Vector3(-0.95f, 0, -5.6f), 0)
                .TurnTo(110, 0)
                .And(View)
                .LookAt(new Vector3(-0.95f, 1.42f, -5.3f), 0.7f)
                .Sting(Sfx.StingReveal, 0.7f)
                .Dim(moonbeam, 1.3f, 0.1f)
                .Also()
                .Zoom(42, 0.15f)
                .Kick(0.4f)
                .Also()
                .And(thing)
                .Play(Motion.Tilt, 2)
        );
    }

    /// <summary>
    /// The first crossing starts at 0.9 and takes 0.825 from x -7 to 14. At 1.16 it is about a
    /// third of the way, near x -0.4, so the picture catches the ghost in the middle of the road.
    /// </summary>
    protected override Replay Script() => Replay.Of(Animator, Animator.IdleName, beat: 0).PictureAt(1.16f).Then(Animator, Omen);

    /// <summary>
    /// The path runs from X to -2 * X, so the ghost passes the middle after a third of the time,
    /// which is half of seconds. Ease.Linear keeps the pace even, which that timing relies on. A
    /// shorter crossing also sounds stronger: 0.55 gives about 0.91 and 1.2 gives about 0.42.
    /// </summary>
    static Clip Cross(Puppet thing, Vector3 start, float seconds) =>
        Clip.Of(thing)
            .StandAt(start, start.X < 0 ? 90 : 270)
            .Sting(Sfx.GhostPass, 0.5f / seconds)
            .Play(Motion.Drift)
            .MoveTo(start with { X = -2 * start.X }, seconds * 1.5f, Ease.Linear);
}
