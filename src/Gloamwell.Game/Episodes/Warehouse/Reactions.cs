/*
 * Maps story cues to what they set off: a sound, or a boolean on a second film together with an
 * optional scare number and checkpoint. The tables hold data and do nothing themselves;
 * MiniGameAnimationController.React carries out a row of the second kind. It sets the boolean
 * first, then hushes the music if the clip behind that boolean raises Story.Dead, then raises the
 * scare and writes the checkpoint where the row has them. The booleans are plain strings that
 * React also uses to look up the clip, so a misspelt one is not caught by the compiler.
 */
using static Gloamwell.Game.Episodes.Warehouse.Story;

namespace Gloamwell.Game.Episodes.Warehouse;

/// <summary>A cue that sets a boolean of another film, and may flag a scare or write a checkpoint.</summary>
sealed record Reaction(Story Cue, Animator Film, string Boolean, int? Scare = null, Phase? Checkpoint = null);

/// <summary>How one film sets off another. The episode and the collection's replays both go by these tables.</summary>
static class Reactions
{
    /// <summary>
    /// Kept apart from the film rows because a sound needs no EscapeSet, so one static table serves
    /// for all sets. A cue may stand in both tables: 킬러쓰러짐 rattles the keys here and sets "faint"
    /// on the killer's film below. Two cues may also share a recipe, as 총을쏜다 and 댓가결과 do.
    /// </summary>
    public static readonly (Story Cue, SoundRecipe Sound)[] Sounds =
    [
        (Kick, Sfx.HitWood),
        (HeadButt, Sfx.HeadBang),
        (열쇠소리, Sfx.Keys),
        (총장전소리, Sfx.GunCock),
        (갑툭튀소리, Sfx.StingReveal),
        (킬러쓰러짐, Sfx.Keys),
        (자비를베푼다, Sfx.Ding),
        (총을쏜다, Sfx.Pistol),
        (댓가결과, Sfx.Pistol),
    ];

    /// <summary>
    /// Builds new rows on every call, bound to the films of the set passed in, so rows made for one
    /// set must not be used to drive another. A boolean belongs to its film: "catch" is set on
    /// PsychoAnim by one cue and on KillerAnim by another. A row left without a scare or checkpoint
    /// changes neither: Question4OpenDoor sets "open" on the door and moves the checkpoint to
    /// Phase.Outside, but raises no scare. The blow to the neck takes two rows, one for the
    /// camera's film and one for his, each with its own cue.
    /// </summary>
    public static Reaction[] Of(EscapeSet set) =>
        [
            new(Question1PsychopathKicked, set.PsychoAnim, "kicked", Checkpoint: Phase.Room),
            new(Question1PsychopathCatch, set.PsychoAnim, "catch", Checkpoint: Phase.Room),
            new(Question2and3and4PsychopathWakeUp, set.PsychoAnim, "wake", Checkpoint: Phase.Room),
            new(Question3PsyhopathLookPlayer, set.PsychoAnim, "lookdown", Checkpoint: Phase.Room),
            new(Question4PsychopathRunBehind, set.PsychoAnim, "run", Checkpoint: Phase.Room),
            new(PsychopathAnswers, set.PsychoAnim, "jumpscare3"),
            new(PsychopathVanishes, set.PsychoAnim, "jumpscare4", Scare: 4),
            new(사이코패스문뒤대기, set.PsychoAnim, "behind", Scare: 6),
            new(Question4OpenDoor, set.DoorAnim, "open", Checkpoint: Phase.Outside),
            new(킬러무시하고간다, set.KillerAnim, "catch", Scare: 7),
            new(킬러머리공격당함, set.KillerAnim, "head", Scare: 8),
            new(킬러등공격당함, set.KillerAnim, "back", Scare: 9),
            new(킬러되돌아간다붙잡기, set.KillerAnim, "turn", Scare: 10),
            new(킬러팔제압, set.KillerAnim, "arm", Scare: 11),
            new(킬러목제압, set.KillerAnim, "neck", Scare: 12),
            new(킬러키없음갑툭튀, set.KillerAnim, "nokey", Scare: 13),
            new(킬러뒷통수, set.KillerAnim, "chase", Scare: 14),
            new(킬러쓰러짐, set.KillerAnim, "faint"),
            new(킬러플레이어납치, set.KillerAnim, "kidnap"),
            new(납치갑툭튀약함, set.협상PsychoAnim, "jumpscareweak", Scare: 15),
            new(납치갑툭튀강함, set.협상PsychoAnim, "jumpscarestrong", Scare: 16),
            new(풀어줌, set.협상PsychoAnim, "letgo"),
            new(집에안가서죽임, set.협상PsychoAnim, "kill", Scare: 18),
            new(납치범플레이어풀어줌, set.협상PsychoAnim, "letgoforfun"),
            new(루트34목을때려기절, set.납치CamAnim, "neck"),
            new(루트34주먹으로안면가격, set.납치CamAnim, "face", Scare: 17),
            new(목을때려기절, set.협상PsychoAnim, "neck"),
            new(주먹으로안면가격, set.협상PsychoAnim, "face"),
        ];
}
