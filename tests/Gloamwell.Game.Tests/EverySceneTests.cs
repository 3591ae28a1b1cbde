using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests;

/// <summary>What must hold for every mode, so that a new one is held to it by being listed.</summary>
public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. Modes.All.SelectMany(mode => mode.Scenes).Select(scene => scene.Name)];

    /// <summary>Each mode that the collection replays, by its first scene.</summary>
    public static TheoryData<string> Restaged =>
        [.. Modes.All.Where(mode => mode.Dioramas.Count > 0).Select(mode => mode.Scenes[0].Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AMonkeyBreaksNothingAndIsNeverLeftWithNothingToPress(string scene)
    {
        using var player = new Player(new() { Seed = scene.Length, Language = (Language)(scene.Length % 2) });
        player.Open(scene);
        for (int round = 0; round < 3; round++)
        {
            player.Monkey(10);
            player.Until(() => player.Look().Controls.Count > 0 || player.Scene != scene, 60);
            player.Open(scene);
        }
    }

    [Theory]
    [MemberData(nameof(Restaged))]
    public void EveryReplayPlaysToItsEndAndWritesNoKeyAndPaysNoGold(string firstScene)
    {
        using var player = new Player();
        // The first start writes the defaults of the settings.
        player.Open(_ => { });
        foreach (var diorama in Modes.All.Single(mode => mode.Scenes[0].Name == firstScene).Dioramas)
        {
            var before = player.Settings.All.ToDictionary();
            bool ended = false;
            player.Open(scene => diorama.PlayIn(scene, () => ended = true));
            player.Until(() => ended);
            Assert.Equal(before, player.Settings.All.ToDictionary());
            Assert.Equal(0, player.PendingGold);
        }
    }
}
