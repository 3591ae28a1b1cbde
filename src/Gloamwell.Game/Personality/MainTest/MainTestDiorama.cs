using Gloamwell.Game.Personality.MainTest.Simulations;

namespace Gloamwell.Game.Personality.MainTest;

/// <summary>The main test, restaged for the collection and for its card.</summary>
public static class MainTestDiorama
{
    /// <summary>Each result scene, under the key of its own band.</summary>
    public static IReadOnlyList<Diorama> Results { get; } =
    [.. Scenarios.All.Select(scenario => new Diorama(scenario.KeyOf(scenario.Own), scene => scenario.Build(scene).Restage()))];

    public static IReadOnlyList<Diorama> Cards { get; } =
    [
        Diorama.Tableau("main test examiner", scene => new ExaminationRoom(scene).Centred()),
        new("main test warning", scene => Replay.Of(new ExaminationRoom(scene).상담사anim, "rage2")),
        Results[0],
        Results[3],
    ];
}
