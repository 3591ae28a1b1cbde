namespace Gloamwell.Game.Frame.State;

// What a launcher sets for its mode to read. Custom levels run from 0 to 4.
public sealed partial class AppState
{
    /// <summary>The ghost house's stage, 1 to 5; 6 is the hidden one.</summary>
    public int 귀신의집스테이지 { get; set; }

    /// <summary>The ghost house runs as a custom night.</summary>
    public bool 귀신의집커스텀on { get; set; }

    /// <summary>The ghost house's custom level of the psychopath.</summary>
    public int 귀신의집_커스텀_사패확률 { get; set; }

    /// <summary>The ghost house's custom level of the sociopath.</summary>
    public int 귀신의집_커스텀_소패확률 { get; set; }

    /// <summary>The ghost house's custom level of the contract killer.</summary>
    public int 귀신의집_커스텀_청부확률 { get; set; }

    /// <summary>The ghost house's custom level of the ghost.</summary>
    public int 귀신의집_커스텀_귀신확률 { get; set; }

    /// <summary>The night janitor's stage, 1 to 5; 6 is day 0.</summary>
    public int 야간경비스테이지 { get; set; }

    /// <summary>The night janitor's day 0 was chosen, in which the psychopath sparks.</summary>
    public bool 야간경비히든스킨on { get; set; }

    /// <summary>The night janitor runs as a custom night.</summary>
    public bool 야간경비커스텀on { get; set; }

    /// <summary>The night janitor's custom level of the psychopath.</summary>
    public int 야간경비_커스텀_사패확률 { get; set; }

    /// <summary>The night janitor's custom level of the sociopath.</summary>
    public int 야간경비_커스텀_소패확률 { get; set; }

    /// <summary>The night janitor's custom level of the third threat.</summary>
    public int 야간경비_커스텀_청부확률 { get; set; }

    /// <summary>1 if the night janitor's custom night has the dog.</summary>
    public int 야간경비_커스텀_강아지 { get; set; }

    /// <summary>The night computer runs in its safe mode.</summary>
    public bool 몰컴_안전모드 { get; set; }

    /// <summary>Night School's stage, 1 to 4; 5 is the last night.</summary>
    public int 야자시간스테이지 { get; set; }

    /// <summary>Night School's last night was chosen, in which the killer sparks.</summary>
    public bool 야자시간히든스킨on { get; set; }

    /// <summary>Night School runs as a custom night.</summary>
    public bool 야자시간커스텀on { get; set; }

    /// <summary>Night School's custom level of the counselor.</summary>
    public int 야자시간_커스텀_상담사확률 { get; set; }

    /// <summary>Night School's custom level of the contract killer.</summary>
    public int 야자시간_커스텀_청부확률 { get; set; }

    /// <summary>1 if Night School's custom night has the psychopath doll.</summary>
    public int 야자시간_커스텀_사패인형 { get; set; }

    /// <summary>1 if Night School's custom night is bright.</summary>
    public int 야자시간_커스텀_밝기 { get; set; }

    /// <summary>The candy factory's stage, 1 to 5; 6 is the hidden one.</summary>
    public int 사탕공장스테이지 { get; set; }

    /// <summary>The candy factory runs as a custom night.</summary>
    public bool 사탕공장커스텀on { get; set; }

    /// <summary>The candy factory's custom level of the narcissist.</summary>
    public int 사탕공장_커스텀_나르시스트확률 { get; set; }

    /// <summary>The candy factory's custom level of the psychopath.</summary>
    public int 사탕공장_커스텀_사패확률 { get; set; }

    /// <summary>The candy factory's custom level of the sociopath.</summary>
    public int 사탕공장_커스텀_소패확률 { get; set; }

    /// <summary>The candy factory's custom level of the contract killer.</summary>
    public int 사탕공장_커스텀_청부확률 { get; set; }

    /// <summary>The engineer's stage, 1 to 5.</summary>
    public int 엔지니어스테이지 { get; set; }

    /// <summary>The psycho hotel runs as a speedrun.</summary>
    public bool 사이코호텔_스피드런 { get; set; }

    /// <summary>Puts back the options that each visit to the title resets.</summary>
    public void ResetStages()
    {
        귀신의집스테이지 = 야간경비스테이지 = 야자시간스테이지 = 사탕공장스테이지 = 1;
        야간경비히든스킨on = 야자시간히든스킨on = false;
    }
}
