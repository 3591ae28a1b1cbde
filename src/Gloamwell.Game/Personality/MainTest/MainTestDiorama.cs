using Gloamwell.Game.Personality.MainTest.Simulations;
using Gloamwell.Game.Personality.MainTest.Simulations.Places;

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
        Diorama.Tableau("main test bus stop", scene => new BusStop(scene)),
        Results[3],
    ];
}
