namespace Gloamwell.Game.Frame.Showcase;

/// <summary>One moment of a mode, restaged on the mode's own set with none of its rules.</summary>
/// <param name="Key">The settings key that unlocks its entry in the collection; for a card alone, any name of its own.</param>
/// <param name="Stage">
/// Builds the set, with its lights and a camera, and says how the moment is played. It binds no handler, so a replay can
/// write no key and pay no gold.
/// </param>
public sealed record Diorama(string Key, Func<Scene, Replay> Stage)
{
    /// <summary>A set that is only looked at.</summary>
    public static Diorama Tableau(string key, Action<Scene> build) =>
        new(
            key,
            scene =>
            {
                build(scene);
                return new();
            }
        );

    /// <summary>Builds it into a scene, in which it plays from the start.</summary>
    public Replay PlayIn(Scene scene, Action? ended = null)
    {
        var replay = Stage(scene);
        replay.PlayIn(scene, ended);
        return replay;
    }

    /// <summary>Its picture, with the characters in what they wear now.</summary>
    public Still StillFor(GameLoop game) =>
        new($"{Key} {Wardrobe.Describe(game.Settings)}", scene => Stage(scene).PoseForPicture());
}
