/*
 * Rebuilds the scares and endings from a phase and a route, which names the clips that led there.
 * Stage makes a fresh EscapeSet with neither controller nor storyboard, poses all of the route but
 * its last clip, and replays that one. The consequences of cues are therefore supplied here: Skip
 * applies them to posed clips, and Follow binds them for the replayed one.
 */
using static Gloamwell.Game.Episodes.Warehouse.DataControllerEscape;

namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>The scares and endings, replayed: the films that lead up to each are skipped, and the last is shown.</summary>
static class EscapeDiorama
{
    // csharpier-ignore
    public static IReadOnlyList<Diorama> All { get; } =
    [
        Scare(1, -0.95f, Phase.Room, "kick"),
        Scare(2, -0.25f, Phase.Room, "run"),
        Scare(3, -0.4f, Phase.Room, "sneak", "ask"),
        Scare(4, -0.3f, Phase.Room, "sneak", "clip"),
        Scare(5, -2.4f, Phase.Room, "sneak", "findkey", "underdesk"),
        Scare(6, -0.25f, Phase.Outside, "goback1"),
        Scare(7, -0.95f, Phase.Outside, "goleft2", "left1skip"),
        Scare(8, -2.55f, Phase.Outside, "goleft2", "left1attack", "left11attackhead"),
        Scare(9, -0.09f, Phase.Outside, "goleft2", "left1attack", "left11attackback"),
        Scare(10, -2.4f, Phase.Outside, "goleft2", "left1ask", "left2goback"),
        Scare(11, 1.3f, Phase.Outside, "goleft2", "left1ask", "left2attack", "left21arm"),
        Scare(12, -1, Phase.Outside, "goleft2", "left1ask", "left2attack", "left21neck"),
        Scare(13, -0.2f, Phase.Outside, "goright2", "right1front", "right2front"),
        Scare(14, -1.8f, Phase.Outside, "run1"),
        Scare(15, 0.5f, Phase.Kidnapped, "jumpscareweak"),
        Scare(16, 0.25f, Phase.Kidnapped, "jumpscarestrong"),
        Scare(17, -1.6f, Phase.Kidnapped, "letgoforfun", "face"),
        Scare(18, -0.25f, Phase.Kidnapped, "letgo", "kill"),
        Ending(1, Phase.Kidnapped, "letgo", "gohome"),
        Ending(2, Phase.Kidnapped, "letgoforfun", "neck", "mercy"),
        Ending(3, Phase.Kidnapped, "letgoforfun", "neck", "shoot"),
        Ending(4, Phase.Kidnapped, "deserve"),
        Ending(5, Phase.Outside, "goleft2", "left1ask", "left2attack", "left21body", "left22right"),
    ];

    public static IReadOnlyList<Diorama> Cards { get; } =
    [
        Diorama.Tableau("warehouse storeroom", scene => _ = new EscapeSet(scene)),
        new("warehouse grave", scene => Stage(scene, Phase.Outside, ["goleft2", "left1ask"])),
        Diorama.Tableau("warehouse cellar", scene => new EscapeSet(scene).CutTo(Phase.Kidnapped)),
    ];

    /// <param name="picture">Seconds after the impact, or before it, at which this scare looks like no other.</param>
    static Diorama Scare(int number, float picture, Phase phase, params string[] route) =>
        new(ScareKey + number, scene => Stage(scene, phase, route).PictureAt(Cue.Impact, picture));

    static Diorama Ending(int number, Phase phase, params string[] route) =>
        new(EndingKey + number, scene => Stage(scene, phase, route));

    /// <summary>
    /// The route needs at least one name. Ending 3 poses "letgoforfun" and "neck", then replays
    /// "shoot"; scare 1 has a single name, so nothing is posed.
    /// </summary>
    static Replay Stage(Scene scene, Phase phase, string[] route)
    {
        var set = new EscapeSet(scene);
        var reactions = Reactions.Of(set);
        set.CutTo(phase);
        // CutTo leaves the door alone, so a start outside must open it, as in
        // DataControllerEscape.Start.
        if (phase == Phase.Outside)
            set.DoorAnim.Pose("open");
        foreach (string boolean in route[..^1])
            Skip(FilmWith(boolean), boolean);

        var replay = Replay.Of(FilmWith(route[^1]), route[^1]);
        Follow(FilmWith(route[^1])[route[^1]].Clip);
        return replay;

        // In the cellar the route runs over two animators. The player's is asked first, and a name
        // it lacks falls to 협상PsychoAnim.
        Animator FilmWith(string boolean) =>
            phase == Phase.Room ? set.CamAnim
            : phase == Phase.Outside ? set.ChaseCamAnim
            : set.납치CamAnim.Has(boolean) ? set.납치CamAnim
            : set.협상PsychoAnim;

        void Skip(Animator film, string boolean)
        {
            film.Pose(boolean);
            // No handler for 총꺼냄 is bound here, so the gun is shown if the skipped clip raises
            // that cue. The |= keeps it out for the rest of the route.
            set.Cellar.권총.Active |= film[boolean].Clip.Raises(Story.총꺼냄);
            // The films that the skipped cues would have started are posed too, and theirs in
            // turn. This ends only while the reactions form no loop.
            foreach (var reaction in reactions.Where(reaction => film[boolean].Clip.Raises(reaction.Cue)))
                Skip(reaction.Film, reaction.Boolean);
        }

        void Follow(Clip clip)
        {
            foreach (var (cue, sound) in Reactions.Sounds.Where(row => clip.Raises(row.Cue)))
                replay.On(cue.AsCue(), sound);
            foreach (var reaction in reactions.Where(reaction => clip.Raises(reaction.Cue)))
            {
                replay.On(reaction.Cue.AsCue(), reaction.Film, reaction.Boolean);
                // A reacting film can raise cues of its own, so its clip is searched as well.
                Follow(reaction.Film[reaction.Boolean].Clip);
            }
        }
    }
}
