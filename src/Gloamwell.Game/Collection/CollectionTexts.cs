/*
 * Holds the collection's wording as Korean and English pairs, Korean first, for the labels of its
 * pages and its scene.
 */
namespace Gloamwell.Game.Collection;

static class CollectionTexts
{
    public static readonly Phrase Collection = new("도감", "Collection");
    public static readonly Phrase Endings = new("엔딩", "Endings");
    public static readonly Phrase Scares = new("갑툭튀", "Jump scares");
    public static readonly Phrase NormalResults = new("일반 결과", "Normal results");
    public static readonly Phrase HorrorResults = new("공포 결과", "Horror results");
    /// <summary>
    /// The slot {0} takes a number, so 3 gives Ending 3; both languages must keep it, or the number
    /// drops out of the one that lost it.
    /// </summary>
    public static readonly Phrase Ending = new("엔딩 {0}", "Ending {0}");
    public static readonly Phrase Scare = new("갑툭튀 {0}", "Scare {0}");
    public static readonly Phrase HiddenScare = new("히든 갑툭튀 {0}", "Hidden scare {0}");
    public static readonly Phrase Seen = new("직접 겪은 것만 여기에 남습니다.", "Only what you have lived through is kept here.");
    public static readonly Phrase NotOpen = new("이곳은 아직 문을 열지 않았습니다.", "This place has not opened its doors yet.");
    public static readonly Phrase Shut = new("아직 닫혀 있는 곳", "Not open yet");
    public static readonly Phrase Nothing = new("보여 드릴 것이 없습니다.", "There is nothing to show.");
    public static readonly Phrase Replay = new("다시 보기", "Replay");
}
