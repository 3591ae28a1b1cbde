namespace Gloamwell.Game.Frame.State;

/// <summary>The launch flags, in the order in which the loading scene tests them.</summary>
public enum Launch
{
    /// <summary>Back to the title.</summary>
    타이틀로,

    /// <summary>The story mode.</summary>
    스토리모드,

    /// <summary>The main test, normal variant.</summary>
    Gloamwell일반,

    /// <summary>The main test, horror variant.</summary>
    Gloamwell호러,

    /// <summary>The sociopath test, normal variant.</summary>
    소시오패스테스트일반,

    /// <summary>The sociopath test, horror variant.</summary>
    소시오패스테스트호러,

    /// <summary>The anger-control test, normal variant.</summary>
    분노조절테스트일반,

    /// <summary>The anger-control test, horror variant.</summary>
    분노조절테스트호러,

    /// <summary>The narcissist test, normal variant.</summary>
    나르시스트테스트일반,

    /// <summary>The narcissist test, horror variant.</summary>
    나르시스트테스트호러,

    /// <summary>The mental-state test.</summary>
    심리상태테스트,

    /// <summary>The warehouse escape.</summary>
    선택지창고탈출,

    /// <summary>The Night School Escape.</summary>
    선택지새벽학교,

    /// <summary>The basement escape.</summary>
    선택지지하실탈출,

    /// <summary>The contract-killer episode.</summary>
    선택지청부의뢰,

    /// <summary>The counseling test.</summary>
    선택지상담검사,

    /// <summary>The consulting-room escape.</summary>
    선택지상담실탈출,

    /// <summary>The ghost house.</summary>
    미니게임공포1귀신의집,

    /// <summary>The night janitor.</summary>
    미니게임공포1야간경비,

    /// <summary>The night computer.</summary>
    미니게임공포1몰컴,

    /// <summary>Night School.</summary>
    미니게임공포1야자시간,

    /// <summary>The candy factory.</summary>
    미니게임공포1사탕공장,

    /// <summary>The engineer.</summary>
    미니게임공포1엔지니어,

    /// <summary>The room escape.</summary>
    미니게임공포2자취방탈출,

    /// <summary>The fake-cute test.</summary>
    미니게임공포2가짜귀여운모드,

    /// <summary>The chase.</summary>
    미니게임공포2술래잡기모드,

    /// <summary>The contactless survey.</summary>
    미니게임공포2비대면설문조사모드,

    /// <summary>The psycho hotel.</summary>
    사이코호텔,

    /// <summary>The first persuasion chapter.</summary>
    설득모드챕터1,

    /// <summary>The second persuasion chapter: the dog test.</summary>
    설득모드챕터2,

    /// <summary>The playground.</summary>
    놀이터모드,

    /// <summary>The player's room.</summary>
    내방모드,

    /// <summary>The ramen shop.</summary>
    일반게임라면모드,

    /// <summary>The house defence.</summary>
    일반게임집지키기모드,

    /// <summary>The general test. The title loads its scene itself, so the loading scene only clears it.</summary>
    일반검사,
}
