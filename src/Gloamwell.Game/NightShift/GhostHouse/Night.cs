/*
 * Holds what sets one night apart from another: the delay at the start and a Pace for each of the
 * four threats. Of takes a numbered stage from a fixed table, while Custom puts a night together
 * from the levels kept in AppState. Loops such as the one in LaughingGhost then draw and pause by
 * the Pace they are given.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The numbers of one night.</summary>
/// <param name="StartDelay">The seconds of peace before anything moves.</param>
sealed record Night(int StartDelay, Pace Psychopath, Pace Sociopath, Pace Clown, Pace Ghost)
{
    const int CustomDelay = 15;

    /// <summary>
    /// Rows are in stage order, the first being stage 1.
    /// </summary>
    static readonly Night[] Stages =
    [
        new(StartDelay: 30, Psychopath: new(30, 15), Sociopath: new(30, 15), Clown: new(0, 100), Ghost: new(0, 100)),
        new(StartDelay: 30, Psychopath: new(40, 12), Sociopath: new(40, 12), Clown: new(30, 10), Ghost: new(0, 100)),
        new(StartDelay: 25, Psychopath: new(50, 10), Sociopath: new(50, 10), Clown: new(40, 9), Ghost: new(40, 10)),
        new(StartDelay: 20, Psychopath: new(60, 9), Sociopath: new(60, 9), Clown: new(55, 8), Ghost: new(55, 9)),
        new(StartDelay: 15, Psychopath: new(80, 8), Sociopath: new(80, 8), Clown: new(70, 8), Ghost: new(65, 8)),
        new(StartDelay: 15, Psychopath: Pace.Never, Sociopath: Pace.Never, Clown: Pace.Never, Ghost: Pace.Never),
    ];

    /// <summary>
    /// The index is the custom level, and 0 keeps the threat away. Both machines share this table.
    /// </summary>
    static readonly Pace[] MachineLevels = [Pace.Never, new(25, 15), new(40, 12), new(60, 10), new(80, 8)];
    static readonly Pace[] ClownLevels = [Pace.Never, new(25, 10), new(40, 9), new(60, 8), new(70, 8)];
    static readonly Pace[] GhostLevels = [Pace.Never, new(30, 10), new(50, 10), new(60, 8), new(70, 8)];

    /// <summary>
    /// Stages count from 1, up to 6. Nothing is clamped here, so 0 or 7 throws.
    /// </summary>
    public static Night Of(int stage) => Stages[stage - 1];

    public static Night Custom(AppState levels) =>
        new(
            CustomDelay,
            At(MachineLevels, levels.귀신의집_커스텀_사패확률),
            At(MachineLevels, levels.귀신의집_커스텀_소패확률),
            At(ClownLevels, levels.귀신의집_커스텀_청부확률),
            At(GhostLevels, levels.귀신의집_커스텀_귀신확률)
        );

    /// <summary>
    /// Brings a level outside the table to its nearest end: -1 gives Pace.Never, and 9 gives the
    /// fifth entry.
    /// </summary>
    static Pace At(Pace[] paces, int level) => paces[Math.Clamp(level, 0, paces.Length - 1)];
}
