namespace Gloamwell.Game.Frame;

/// <summary>The labels that buttons share all over the game.</summary>
public static class Words
{
    public static readonly Phrase Yes = new("예", "Yes");
    public static readonly Phrase No = new("아니요", "No");
    public static readonly Phrase Ok = new("확인", "OK");
    public static readonly Phrase Close = new("닫기", "Close");
    public static readonly Phrase Back = new("뒤로", "Back");
    public static readonly Phrase Title = new("타이틀로", "Title");
}
