using System.Text.RegularExpressions;

namespace Gloamwell.Game.Multiplayer.Chat;

/// <summary>
/// The words that nobody may be called or say. A word is spelled letter by letter; brackets hold a letter's look-alikes, and
/// ^ and $ tie it to the whole text. Digits and the like typed between its letters do not hide it.
/// </summary>
public static partial class BadWords
{
    const string BetweenHangul = "[0-9a-z?]*";
    const string BetweenLatin = "[0-9?]*";

    const string Everywhere = """
        [시씨쉬씌슈쓔][발빨팔벌펄] 씨[바빠파] [병븅빙][신씬쉰] 개[새색세쉐섀][끼기키히] 개[년놈넘] 미친[놈년넘] [지쥐]랄 염병 엠창 느금마 니[애에]미 니[애에]비
        [존졸]나 [닥닭]쳐 꺼져 [뒤디]져라 썅 쌍[놈년] 좆 좃 씹 등신 또라이 호로새끼 창녀 걸레년 [섹쎅][스쓰] 강간 ㅅㅂ ㅆㅂ ㅂㅅ ㅈㄹ ㅈㄴ ㄲㅈ ^새끼$ ^년$
        f[uv]ck fuk sh[i1]t b[i1]tch bastard assh[o0]le cunt wh[o0]re slut wanker d[i1]ckhead pussy faggot n[i1]gger retard
        p[o0]rn ^ass$ ^dick$ ^cock$ ^sex$ ^rape$
        """;

    /// <summary>Names that would pass for those who run the game.</summary>
    const string AsNames = "운영자 관리자 개발자 admin moderator ^gm$";

    const string AsTalk = "죽어버려 자살해 killyourself ^kys$";

    public static Regex InNicknames { get; } = Compile($"{Everywhere} {AsNames}");
    public static Regex InBubbles { get; } = Compile($"{Everywhere} {AsTalk}");

    [GeneratedRegex(@"\^?(\[[^\]]+\]|[^$])\$?")]
    private static partial Regex Letter { get; }

    static Regex Compile(string words) =>
        new(string.Join('|', words.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Select(Spell)));

    static string Spell(string word) =>
        string.Join(word.All(char.IsAscii) ? BetweenLatin : BetweenHangul, Letter.Matches(word).Select(letter => letter.Value));
}
