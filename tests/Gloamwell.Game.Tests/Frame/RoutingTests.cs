/*
 * Covers how launch flags become scenes, how a text command launches a mode with options, and how
 * a diorama is replayed live or frozen as a picture. WithEmptyModes supplies blank scenes for the
 * launch routes, so routing can be followed without building the real modes. The diorama test
 * needs no routes and times a small replay of its own.
 */
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Frame;

public sealed class RoutingTests
{
    static Player WithEmptyModes(Language language = Language.English)
    {
        // Skip(1) leaves out the lowest Launch value. Distinct is needed because several launches
        // may share a scene, which should be registered once.
        var scenes = Enum.GetValues<Launch>().Skip(1).Select(LaunchRoute.SceneOf).Distinct();
        var empty = new Mode { Scenes = [.. scenes.Select(name => new NamedScene(name, _ => { }))] };
        return new(new() { Modes = [.. Modes.All, empty], Language = language });
    }

    /// <summary>
    /// The expected scene comes first, then the flags in the order they are raised. Flags that lose
    /// must be lowered as well, or they would still be up at the next loading.
    /// </summary>
    [Theory]
    [InlineData("Test", Launch.타이틀로, Launch.스토리모드)]
    [InlineData("ContactlessSurvey", Launch.사이코호텔, Launch.미니게임공포2비대면설문조사모드)]
    [InlineData("HorrorNarcissistTest", Launch.심리상태테스트, Launch.나르시스트테스트호러)]
    [InlineData("Test", Launch.일반검사)]
    public void TheFirstRaisedFlagWinsAndAllAreCleared(string scene, params Launch[] flags)
    {
        using var player = WithEmptyModes();
        player.Title();
        Array.ForEach(flags, player.Game.AppState.Raise);
        // A mode may be left while paused, so loading has to finish even though game time stands
        // still.
        player.Game.Clock.Scale = 0;
        player.Open(SceneNames.Loading);

        player.UntilScene(scene, seconds: 4.5);
        Assert.DoesNotContain(flags, player.Game.AppState.IsRaised);
    }

    [Fact]
    public void ALaunchWritesItsVariantAndKeepsItsOptions()
    {
        using var player = WithEmptyModes(Language.Korean);
        player.Run("launch Gloamwell호러 귀신의집스테이지=4 귀신의집커스텀on=true");
        Assert.Equal(("HorrorGloamwell", 1), (player.Scene, player.Settings.GetInt("Gloamwell공포모드")));
        Assert.Equal((4, true), (player.Game.AppState.귀신의집스테이지, player.Game.AppState.귀신의집커스텀on));

        player.Game.BackToTitle();
        player.UntilText("비밀:", seconds: 0.1);
        // An option whose value does not fit its type is refused with an exception.
        Assert.Throws<PlaytestException>(() => player.Launch("Gloamwell호러", "귀신의집스테이지=many"));
    }

    [Fact]
    public void ADioramaPlaysItsTimetableAndPosesItsPicture()
    {
        var diorama = new Diorama(
            "scare",
            scene =>
            {
                var (door, ghost) = (scene.Add(new Animator()), scene.Add(new Animator()));
                // The cue falls one second into a door clip of two seconds. The ghost covers 4
                // units in 2 seconds, so its depth tells how long it has been moving.
                door.When("open", Clip.Of(scene.Add("Door")).Wait(1).Cue(Cue.Reveal).Wait(1));
                ghost.When("come", Clip.Of(scene.Add("Ghost")).MoveTo(new Vector3(0, 0, 4), 2, Ease.Linear));
                return Replay.Of(door, "open", beat: 1).On(Cue.Reveal, ghost, "come").Also(Sfx.GhostScream).PictureAt(0.5f);
            }
        );
        using var player = new Player();
        bool ended = false;
        player.Open(scene => diorama.PlayIn(scene, () => ended = true));

        player.Wait(3);
        // The beat of 1 plus the door's wait of 1 put the cue at 2 seconds. At 3 the ghost has
        // moved for one second and stands at 2; it finishes at 4, inside the 1.1 seconds allowed
        // below.
        Assert.Equal(2, player.Game.Scene.Find("Ghost")!.Position.Z, 0.1f);
        Assert.True(player.Hears(nameof(Sfx.GhostScream)) && !ended);
        player.Until(() => ended, seconds: 1.1);

        var still = player.Game.Scenes.BuildApart(diorama.StillFor(player.Game).Build);
        // The picture is taken half a second after the cue, at 2 units a second, which gives 1. It
        // is built apart from the running scene, where the ghost has moved on.
        Assert.Equal(1, still.Find("Ghost")!.Position.Z, 0.01f);
    }
}
