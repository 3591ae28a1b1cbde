/*
 * Plays a first-person walker on a bare floor through simulated keys and mouse, and checks how it
 * walks, jumps, falls, slides and pushes. xUnit makes a new instance for each case, so the
 * constructor builds a fresh player and scene, and Dispose ends them. A test acts through player,
 * which also moves time on, and reads the outcome from walker and its Capsule.
 */
using Gloamwell.Game.Frame.Walking;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame.Walking;

public sealed class WalkerTests : IDisposable
{
    readonly Player player;
    FirstPersonController walker = null!;

    public WalkerTests()
    {
        player = new();
        player.Open(scene =>
        {
            // The box is 1 thick and centred at -0.5, so its top lies at height 0 and its edges 30
            // from the middle; the ledge test walks over one of them.
            scene.Add("Floor", new(0, -0.5f, 0)).Add(new BoxCollider(new(60, 1, 60)));
            walker = scene.AddWalker();
        });
        player.Wait(0.1);
    }

    Vector3 Feet => walker.Node.Position;

    public void Dispose() => player.Dispose();

    [Fact]
    public void ItWalksWhereItFacesAtOneSpeedAndStopsDead()
    {
        int steps = 0;
        walker.Stepped += () => steps++;
        player.Mouse(300, 100);
        player.Down(Key.W);
        player.Down(Key.D);
        player.Wait(2);
        Assert.Equal(3, walker.Capsule.Velocity.Length(), 0.01f);
        Assert.Equal(135, Angles.YawOf(walker.Capsule.Velocity), 0.1f);
        Assert.InRange(steps, 4, 5);

        (walker.m_IsWalking, walker.m_UseHeadBob) = (false, false);
        var eyes = walker.Eyes.Node.Position;
        player.Wait(0.3);
        Assert.Equal(walker.m_RunSpeed, walker.Capsule.Velocity.Length(), 0.01f);
        // The walker has run on for 0.3 seconds, so this position is relative to its body. It
        // stays equal because the head bob is off.
        Assert.Equal(eyes, walker.Eyes.Node.Position);

        walker.HasStick = false;
        player.Tick();
        Assert.Equal(Vector3.Zero, walker.Capsule.Velocity);
    }

    [Fact]
    public void AJumpPressedInTheAirIsMadeOnLanding()
    {
        var (jumps, highest) = (0, 0f);
        walker.Jumped += () => jumps++;
        player.Tap(Key.Space);
        walker.HasJumpButton = true;
        player.Tap(Key.Space);
        player.Wait(0.2);
        player.Tap(Key.Space);
        // Both later taps fall in the air and together earn one jump: the count goes from 1 to 2,
        // not to 3.
        Assert.Equal(1, jumps);
        player.Wait(2, () => highest = MathF.Max(highest, Feet.Y));
        Assert.Equal(2, jumps);
        Assert.Equal(36 / 21.62f / 2, highest, 0.07f);
        Assert.True(walker.Capsule.IsGrounded);
    }

    [Fact]
    public void AFallFromALedgeStartsFromRestAndHangsWhileItIsDisabled()
    {
        walker.Teleport(new(0, 0, 29.5f));
        player.Down(Key.W);
        player.Until(() => !walker.Capsule.IsGrounded, 2);
        walker.Enabled = false;
        var held = Feet;
        player.Wait(1);
        Assert.Equal(held, Feet);
        walker.Enabled = true;
        player.Tick();
        // Had speed built up on the ground or during the disabled second, the first tick would
        // already fall faster than 1.
        Assert.InRange(walker.Capsule.Velocity.Y, -1, 0);
    }

    [Theory]
    [InlineData(45, false)]
    [InlineData(58, true)]
    public void ItSlidesOnlyDownWhatIsTooSteep(float degrees, bool slides)
    {
        var slope = walker.Scene.Add("Slope", new(0, 3, 10));
        slope.Euler = new(-degrees, 0, 0);
        slope.Add(new BoxCollider(new(4, 0.1f, 12)));
        walker.Teleport(new(0, 3.4f, 10));
        player.Wait(2);
        // On the gentle slope the feet must not creep at all, so Z is compared exactly.
        Assert.True(slides ? Feet.Y < 0.1f : Feet.Z == 10, $"{Feet}");
    }

    [Fact]
    public void ItPushesALooseCrateAhead()
    {
        var crate = walker.Scene.Add("Crate", new(0, 0.3f, 2));
        crate.Add(new BoxCollider(new(0.6f)));
        crate.Add(new Body());
        player.Down(Key.W);
        player.Wait(3);
        Assert.True(crate.Position.Z > 2.5f, $"{crate.Position}");
    }
}
