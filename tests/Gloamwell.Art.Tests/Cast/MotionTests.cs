/*
 * Plays motions on real puppets and measures the bodies that result: feet that must not slide, a
 * lunge that must end before the lens, rotations that must stay sound and a hand that must move
 * evenly. Most tests share one pattern: add a puppet to the test's own game loop, start a motion,
 * tick, then read positions from the rig. Play does the starting for the tests that need a clip,
 * and relies on no tick having been run before it.
 */
using System.Reflection;
using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;
using Gloamwell.Art.Staging;

namespace Gloamwell.Art.Tests.Cast;

public sealed class MotionTests : IDisposable
{
    readonly GameLoop game = new();

    public MotionTests() => game.Log.Faulted += (fault, _) => Assert.Fail(fault.ToString());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Character.Psychopath, 1.3f)]
    [InlineData(Character.Killer, 0.6f)]
    [InlineData(Character.Sociopath, 4f)]
    public void AFootOnTheGroundStaysWhereItWasPut(Character who, float pace)
    {
        var puppet = game.Scene.Root.AddPuppet(who);
        var foot = puppet.Rig.Socket((int)Bone.LeftFoot);
        // Read before the first tick, while the figure still stands. The foot counts as planted up
        // to 2 mm above this height.
        float ground = foot.WorldPosition.Y + 0.002f;
        // The direction (0.6, 0, 0.8) has length 1, so the goal lies pace × 8 away: 10.4 for a
        // pace of 1.3, to be covered in 8 seconds. The first 2 seconds are not measured.
        Play(Clip.Of(puppet).WalkTo(new Vector3(0.6f, 0, 0.8f) * pace * 8, 8), seconds: 2);

        var slips = new List<float>();
        for (int tick = 0; tick < 200; tick++)
        {
            var before = foot.WorldPosition;
            game.Tick();
            // The foot must be down at both ends of the tick, so lifting and landing are left out.
            // The slip is a share of the way the body goes in that tick: 0 for a foot that holds,
            // 1 for one dragged along at full pace.
            if (before.Y < ground && foot.WorldPosition.Y < ground)
                slips.Add((foot.WorldPosition - before).Flat().Length() / (pace * game.Clock.Delta));
        }
        // The count keeps a foot that hardly ever touches the ground from passing on a few lucky
        // ticks.
        Assert.True(
            slips.Count > 25 && slips.Average() < 0.05f,
            $"Planted for {slips.Count} ticks, slipping by {slips.Average():P0}."
        );
    }

    [Theory]
    [InlineData(Character.Killer)]
    [InlineData(Character.PaleGirl)]
    [InlineData(Character.Dog)]
    public void ALungeBringsAnyFaceBeforeTheLensAndAResetUndoesIt(Character who)
    {
        var view = game.Scene.Root.AddViewpoint(new(0, Viewpoint.SeatedHeight, 0), new(0, 1, 5));
        // Starts about 3.6 m from the viewpoint over the ground, so the face cannot be near the
        // lens unless the lunge brings it there.
        var puppet = game.Scene.Root.AddPuppet(who, position: new(-3, 0, -2));
        view.Node.Shine(Vector3.UnitY, Color.White, intensity: 2, range: 4);
        // At 0.5 seconds the lunge of 0.25 is over and the thrashing is under way, so the face has
        // to keep its place while it thrashes.
        var animator = Play(Clip.Of(puppet).LungeAt(view, 0.25f).Play(Motion.Thrash, 1), seconds: 0.5f);
        Assert.InRange(Vector3.Distance(view.Node.ToLocal(puppet.Face.WorldPosition), new(0, 0.045f, 0.31f)), 0, 0.1f);
        Assert.InRange(view.Camera.Aperture, 0.1f, 0.3f);

        animator.Reset();
        game.Tick();
        // The face juts out from the point where the body stands, hence the 0.7 m of leeway.
        Assert.InRange(Vector3.Distance(puppet.Face.WorldPosition.Flat(), new(-3, 0, -2)), 0, 0.7f);
        Assert.Equal(0, view.Node.Euler.Y, 0.01f);
        Assert.Equal(1, view.Camera.Aperture);
    }

    [Fact]
    public void NoMotionBreaksAnyBody()
    {
        // Reflection picks up the public static fields, so a motion added as such a field is
        // tested without a change here.
        var motions = typeof(Motion)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<Motion>();
        foreach (var who in Enum.GetValues<Character>())
        {
            var skeleton = game.Scene.Root.AddPuppet(who).Rig.Skeleton;
            // Fourteen moments, from 0 to 1.43. A bone's rotation must keep length 1 or it would
            // distort the skin; a NaN fails the comparison too.
            foreach (var motion in motions)
                for (float time = 0; time < 1.5f; time += 0.11f)
                    Assert.True(
                        Performer
                            .Bake(skeleton, Manner.Of(who), motion, time)
                            .Rotations.All(turn => Math.Abs(turn.Length() - 1) < 0.01f),
                        $"{who} in {motion} at {time}"
                    );
        }
    }

    [Fact]
    public void AFigurePosedEveryFewTicksMovesInEveryPictureWithoutAJump()
    {
        var puppet = game.Scene.Root.AddPuppet(Character.Killer);
        puppet.Performer.PoseEvery = 3;
        puppet.Performer.Play(Motion.Dance);
        var skin = new Matrix4x4[Skeleton.MostBones];
        var steps = new List<float>();
        Vector3? last = null;
        for (int tick = 0; tick < 60; tick++)
        {
            game.Tick();
            // Two pictures to a tick, one halfway and one at its end, so that the blending within
            // a tick is measured as well.
            foreach (float blend in (float[])[0.5f, 1])
            {
                puppet.Rig.SkinMatrices(skin, new(blend, blend));
                var hand = skin[(int)Bone.RightHand].Translation;
                // Leaves out the start of the dance. Ticks 11 to 59 give two steps each, 98 in
                // all.
                if (last is { } before && tick > 10)
                    steps.Add(Vector3.Distance(before, hand));
                last = hand;
            }
        }
        // Held between poses, two pictures in three would stand still; blended in at once, the third would leap.
        steps.Sort();
        // After the sort the first step is the shortest, the last the longest, and entry 49 of the
        // 98 the median that a leap is judged against.
        Assert.True(steps[0] > 0, "The hand stood still between poses.");
        Assert.True(
            steps[^1] < 4 * steps[steps.Count / 2],
            $"The hand leapt {steps[^1]:F4} m, where it mostly moves {steps[steps.Count / 2]:F4} m."
        );
    }

    /// <summary>
    /// Starts the clip through an animator parameter and ticks until the game's clock reaches the
    /// given time. That is a time on the clock, not a span from now, so ticks run earlier would
    /// shorten the play.
    /// </summary>
    Animator Play(Clip clip, float seconds)
    {
        var animator = game.Scene.Add(new Animator());
        animator.When("play", clip);
        animator.Set("play");
        while (game.Clock.Time < seconds)
            game.Tick();
        return animator;
    }
}
