/*
 * Plays the simulations that follow the main test, opening each scene directly and clicking a
 * route through it to the result card. Play does this for the tests that need just the ending; the
 * shake test clicks for itself, because it has to measure from the moment the result is asked for.
 * The tests compare the card, the gallery key written to the settings, the length of the shake,
 * and what reaches the cloud and the achievements.
 */
using Gloamwell.Game.Tests.Frame;
using Gloamwell.Playtest;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Tests.Personality;

public sealed class SimulationTests
{
    /// <summary>
    /// A route is checked against this whole list, so a key missing here could be written
    /// unnoticed. MainTestTests also holds it equal to the keys of the result dioramas.
    /// </summary>
    public static readonly string[] Keys =
    [
        "천사일반도감",
        "천사호러도감",
        "성인군자일반도감",
        "성인군자호러도감",
        "정상일반도감",
        "정상호러도감",
        "불안일반도감",
        "불안호러도감",
        "위험일반도감",
        "위험호러도감",
    ];

    static void Play(Player player, string scene, string route)
    {
        player.Open(scene);
        // A route is a list of control names parted by spaces, so no name in it may hold a space.
        // The button that works out the result is added as the last click.
        player.ClickEach($"{route} 결과계산".Split(' '));
        player.UntilControl("타이틀로");
    }

    /// <summary>
    /// The key belongs to the ending and not to the scene that was opened: angel(normal) can write
    /// the saint's key, and a route through danger(normal) writes the horror key.
    /// </summary>
    [Theory]
    [InlineData("angel(normal)", "자판기로간다 빨파초색", "beautiful mind", "천사일반도감")]
    [InlineData("angel(normal)", "자판기로간다 흰색", "No No~", "성인군자일반도감")]
    [InlineData("angel(horror)", "가까이간다 일반칼", "pure mind", "천사호러도감")]
    [InlineData("angel(horror)", "가까이간다 녹슨칼", "No No~", "성인군자호러도감")]
    [InlineData("saint(normal)", "집으로간다", "Saint", "성인군자일반도감")]
    [InlineData("saint(normal)", "보러간다 답o거울이깨져서", "지극히 정상", "정상일반도감")]
    [InlineData("saint(horror)", "보러간다 답x", "Saint", "성인군자호러도감")]
    [InlineData("saint(horror)", "보러간다 답o눈", "지극히 정상", "정상호러도감")]
    [InlineData("normal(normal)", "여기서나가자", "You're normal", "정상일반도감")]
    [InlineData("normal(normal)", "확인해보자 답o만족감", "불안", "불안일반도감")]
    [InlineData("normal(horror)", "답x", "You're normal", "정상호러도감")]
    [InlineData("normal(horror)", "답o여자", "주의", "불안호러도감")]
    [InlineData("unstable(normal)", "답x", "could go wrong", "불안일반도감")]
    [InlineData("unstable(normal)", "답o휴식을취한다", "위험합니다", "위험일반도감")]
    [InlineData("unstable(horror)", "답x", "could go wrong", "불안호러도감")]
    [InlineData("unstable(horror)", "답o집층수", "위험합니다", "위험호러도감")]
    [InlineData("danger(normal)", "잠을잔다", "76~99%", "위험일반도감")]
    [InlineData("danger(normal)", "확인한다 답o살인마가죽은시체흔듬", "사이코패스 입니다", "위험호러도감")]
    [InlineData("danger(horror)", "확인한다", "100%", "위험호러도감")]
    public void ARouteShowsItsCardAndWritesOnlyItsKey(string scene, string route, string card, string key)
    {
        // The language follows from the expected card. Letters outside ASCII mean Korean; "No No~"
        // is plain ASCII but is expected in Korean, so it is named by itself.
        bool korean = !card.All(char.IsAscii) || card == "No No~";
        using var player = new Player(new() { Language = korean ? Language.Korean : Language.English });
        Play(player, scene, route);

        Assert.True(player.Reads(card));
        // Exactly one of the ten keys may be set, which also catches a route that writes its
        // neighbour's.
        Assert.Equal([key], Keys.Where(each => player.Settings.GetFloat(each) == 1));
    }

    [Theory]
    [InlineData("normal(horror)", "답x", 1, 0)]
    [InlineData("unstable(horror)", "답x", 1, 0.1)]
    [InlineData("unstable(horror)", "답o집층수", 1, 0.2)]
    [InlineData("danger(horror)", "확인한다", 1, 0.5)]
    [InlineData("danger(horror)", "확인한다", 0, 0)]
    public void AWorseResultShakesThePictureLongerIfVibrationIsOn(string scene, string route, int setting, double seconds)
    {
        using var player = new Player();
        player.Open(scene);
        // The setting is written after the scene has opened and before the result, so the shake
        // has to heed its value at that time.
        player.Settings.SetInt(SettingKeys.Vibration, setting);
        player.ClickEach(route.Split(' '));
        player.UntilControl("결과계산");
        player.Wait(1);
        player.Click("결과계산");
        double start = player.Time;
        // Ticks until the picture is at rest. With no shake the loop ends at once and the time is
        // zero; the tolerance allows for the length of the ticks.
        while (player.Game.ShakeAt(Blend.Latest) != default)
            player.Tick();
        Assert.Equal(seconds, player.Time - start, tolerance: 0.045);
    }

    /// <summary>
    /// Both routes set the same cloud key, so that key cannot tell the achievements apart; the
    /// scare count differs too.
    /// </summary>
    [Theory]
    [InlineData("unstable(horror)", "답o집층수", AppState.psychopath_danger_id, 0)]
    [InlineData("danger(horror)", "확인한다", AppState.psychopath_psychopath_id, 1)]
    public void ResultsThatShareAKeyInTheCloudEarnTheirOwnAchievements(string scene, string route, string achievement, int scares)
    {
        using var server = new TestServer();
        server.Account("patient");
        using var player = server.Guest();
        TestServer.SignIn(player, "patient");
        Play(player, scene, route);
        Assert.Equal(1, player.Game.Platform.Cloud.GetFloat("위험호러도감"));
        Assert.Equal(scares, player.Game.AppState.jumpscares.Value);

        // Null means that the answer has not come yet, which an empty list would not show.
        AchievementProgress[]? earned = null;
        player.Game.Platform.Achievements.LoadProgress(list => earned = list.Value);
        player.Until(() => earned is not null);
        Assert.Equal([achievement], earned!.Where(progress => progress.Percent > 0).Select(progress => progress.Id));
    }
}
