using System.Text.Json.Nodes;
using Gloamwell.Art.Sounds;
using Gloamwell.Playtest.Scripting;

namespace Gloamwell.Desktop.Tests;

public sealed class PlayerTests
{
    readonly List<string> reports = [];

    [Theory]
    [InlineData("click Ring", "ring")]
    [InlineData("click 'Ring the bell'", "ring")]
    [InlineData("click Ring\\ the\" \"bell", "ring")]
    [InlineData("click #3", "impostor")]
    [InlineData("wait 0.5\nkey B", "ring")]
    [InlineData("press Torch\nwait 1\nrelease", "torch on,torch off")]
    [InlineData("slide Volume 0.7", "volume 7")]
    [InlineData("click Name\ntype \"밤 \\\"손님\\\"\"\nkey B", "name 밤 \"손님\"")]
    [InlineData("click Look\nwait 0.1\nmouse 30 0\nclick Ring", "looking,turned right,ring")]
    public void CommandsGoThroughTheControls(string script, string expected)
    {
        using var player = Desk();
        player.Run(script);
        Assert.Equal(expected, string.Join(',', reports.Where(report => report != "ready")));
    }

    [Fact]
    public void ABadCommandIsNotOkAndTheNextIsRead()
    {
        string[] bad =
        [
            "dance",
            "click",
            "click Locked",
            "click 'open",
            "wait -1",
            "wait NaN",
            "wait 1 2",
            "key Hyper",
            "type nobody",
            "slide Ring 0.5",
            "set gold int many",
            "open Nowhere",
            "until text Ding 1",
            "listen 0 /proc/a.wav",
        ];
        using var player = Desk();
        var (allOk, answers) = Converse(player, [.. bad, "", "click Ring", "until text 'Ding dong'", "look"]);

        Assert.False(allOk);
        Assert.Equal([.. bad.Select(_ => false), true, true, true], answers.Select(answer => (bool)answer["ok"]!));
        Assert.All(answers[..bad.Length], answer => Assert.DoesNotContain("   at ", (string)answer["error"]!));
        Assert.Equal(2, (double)answers[^2]["time"]! - (double)answers[^3]["time"]!, tolerance: 0.05);
        Assert.Equal(
            """{"id":2,"kind":"button","label":"Ring the bell","handlers":["Ring"],"key":"B"}""",
            answers[^1]["controls"]![0]!.ToJsonString()
        );
    }

    [Fact]
    public void AFaultFailsOneAnswerAndAWarningIsListedOnce()
    {
        static void Troubled(Scene scene)
        {
            scene.Root.After(1, () => throw new InvalidOperationException("loose wire"));
            scene.Root.After(2, () => scene.Game.Log.Warn("odd smell"));
        }

        using var lenient = Player.Of(Troubled, new() { FailsOnWarnings = false });
        var (_, answers) = Converse(lenient, "wait 1.5", "wait 2", "wait 1");
        Assert.Contains("loose wire", (string)answers[0]["error"]!);
        Assert.Equal([false, true, true], answers.Select(answer => (bool)answer["ok"]!));
        Assert.Equal([null, """["odd smell"]""", null], answers.Select(answer => answer["warnings"]?.ToJsonString()));

        using var strict = Player.Of(Troubled);
        Assert.Throws<PlaytestException>(() => strict.Wait(1.5));
        Assert.Contains("odd smell", Assert.Throws<PlaytestException>(() => strict.Wait(2)).Message);
    }

    [Fact]
    public void TheMonkeyNeverQuitsAndRepeatsItself()
    {
        string Romp()
        {
            reports.Clear();
            using var player = Desk();
            player.Monkey(60);
            player.Wait(1);
            return string.Join(',', reports);
        }

        string first = Romp();
        Assert.Contains("ring", first);
        Assert.Equal(first, Romp());
    }

    [Fact]
    public void ListeningGivesTheMixOfThatLong()
    {
        using var player = Player.Of(scene => scene.Root.After(0.5, () => scene.Root.Play(Sfx.Knock)));
        var mix = player.Listen(1);
        Assert.Equal(mix.Rate, mix.Frames);
        Assert.All(mix.Samples[..(mix.Samples.Length * 4 / 10)], sample => Assert.Equal(0, sample));
        Assert.True(mix.Samples.Max() > 1000);
    }

    [Fact]
    public void TheProgramAnswersEachLineAtOnceAndDrawsWithNoDisplay()
    {
        using var scratch = new ScratchFolder();
        using var playtest = Launched.Assembly("Gloamwell.Playtest", ["--lang", "ko"], ("XDG_CACHE_HOME", scratch["cache"]));
        JsonNode Ask(string command)
        {
            playtest.Input.WriteLine(command);
            return JsonNode.Parse(playtest.ReadLine()!)!;
        }

        Ask("set 시험 float 0.5");
        Assert.Equal("Splash", (string)Ask("scenes")["scenes"]![0]!);
        Ask("wait 0.1");
        Assert.Equal(0.5, (double)Ask("keys")["keys"]!["시험"]!);
        Assert.True((bool)Ask($"shot {scratch["shots/first.png"]}")["ok"]!);
        Assert.True(File.Exists(scratch["shots/first.png"]));

        playtest.Input.Close();
        Assert.Equal(0, playtest.WaitForExit());
        Assert.Null(playtest.ReadLine());
    }

    static (bool AllOk, JsonNode[] Answers) Converse(Player player, params string[] lines)
    {
        var answers = new StringWriter();
        bool allOk = Script.Converse(player, new StringReader(string.Join('\n', lines)), answers);
        return (allOk, [.. answers.ToString().TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)]);
    }

    Player Desk() => Player.Of(scene => new ControlDesk(scene, reports.Add));
}
