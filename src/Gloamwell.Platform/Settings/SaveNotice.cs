/*
 * Carries news of the save to the player: the code that opens and writes the save raises a notice,
 * Save queues it, and Message turns it into Korean and English wording.
 */
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Settings;

/// <summary>Something about the save that the player must be told.</summary>
public enum SaveNotice
{
    RestoredFromCopy,
    StartedAfresh,
    /// <summary>
    /// SaveWriter raises this on the first failed flush only; the retries that follow stay silent
    /// until one succeeds.
    /// </summary>
    CannotWrite,
    WritingAgain,
}

public static class SaveNotices
{
    /// <summary>
    /// The last arm serves WritingAgain and any value without an arm, so a new notice needs its
    /// own.
    /// </summary>
    public static Wording Message(this SaveNotice notice) =>
        notice switch
        {
            SaveNotice.RestoredFromCopy => new(
                "저장 파일이 손상되어 마지막 정상 사본을 불러왔습니다. 손상된 파일은 따로 보관했습니다.",
                "Your save was damaged, so its last good copy was loaded. The damaged file has been set aside."
            ),
            SaveNotice.StartedAfresh => new(
                "저장 파일이 손상되었고 정상 사본도 없어 새로 시작합니다. 손상된 파일은 따로 보관했습니다.",
                "Your save was damaged and has no good copy, so a new one was begun. The damaged file has been set aside."
            ),
            SaveNotice.CannotWrite => new(
                "진행 상황을 저장할 수 없습니다. 게임을 끄기 전에 디스크 공간을 확인해 주세요. 계속 다시 시도합니다.",
                "Your progress cannot be saved. Check for a full disk before you quit; the game will keep trying."
            ),
            _ => new("진행 상황이 다시 저장되고 있습니다.", "Your progress is being saved again."),
        };
}
