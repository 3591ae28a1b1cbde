using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests;

/// <summary>What must hold for every mode, so that a new one is held to it by being listed.</summary>
public class EverySceneTests
{
    public static TheoryData<string> Scenes => [.. Modes.All.SelectMany(mode => mode.Scenes).Select(scene => scene.Name)];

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
}
