/*
 * Builds the farmhouse in the given scene, by night for the infection and by day for the rescue,
 * and chalks it up before the delegate creates the ending, which thus finds the house standing.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The two endings, restaged for the collection and the title's card.</summary>
static class HouseDefenceDiorama
{
    public static Diorama Rescued { get; } =
        new(DatabaseHouseDefence.RescuedKey, scene => At(scene, isNight: false, () => new Rescue(scene).Replay()));

    public static Diorama Infected { get; } =
        new(DatabaseHouseDefence.InfectedKey, scene => At(scene, isNight: true, () => new Infection(scene).Replay()));

    static Replay At(Scene scene, bool isNight, Func<Replay> ending)
    {
        new Farmhouse(scene, isNight).ChalkUp(isNight ? 13 : 20);
        return ending();
    }
}
