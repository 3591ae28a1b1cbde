namespace Gloamwell.Game.Hub;

/// <summary>The developer's handlers. They change the save unchecked, so no control is bound to them.</summary>
public sealed class Backstage(DataController dc)
{
    // csharpier-ignore
    static readonly string[] PsychopathSkins =
        ["삐에로스킨구매", "귀요미스킨구매", "귀요미2스킨구매", "투명스킨구매", "사탕공장스킨구매", "불안정한로봇스킨휙득", "완전한기계스킨구매"];

    // csharpier-ignore
    static readonly string[] AlwaysErased =
    [
        "산타스킨", "사이코패스_한정_추석스킨", "나만의스킨1_사이코패스", "나만의스킨2_사이코패스", "귀요미소시오패스스킨구매", "부장님소시오패스스킨구매",
        "괴물화소시오패스스킨구매", "구소시오패스스킨구매", "투명소시오패스스킨구매", "엘프소시오패스스킨구매", "불안정한로봇소시오패스스킨구매",
        "소시오패스_한정_추석스킨", "스페셜리스트상담사스킨구매", "킬러귀요미스킨구매", "킬러경비스킨구매", "나르시스트사탕공장스킨구매",
        "나르시스트_한정_추석스킨구매", "새벽학교갑툭튀1", "귀여운모드엔딩1", "귀여운모드히든엔딩1", "야간경비스테이지6", "야자시간스테이지5",
        "귀신의집엔딩", "사탕공장스테이지6", "몰컴엔딩1",
    ];

    // csharpier-ignore
    static readonly string[] Furnishings =
        ["낡은테이프앰비언스구매", "1960s앰비언스구매", "트랩타이틀BGM구매", "몽환타이틀BGM구매", "에픽타이틀BGM구매", "수상한종이구매"];

    GameLoop Game => dc.Game;

    /// <summary>Grants one gold.</summary>
    public void 보상() => Grant(1);

    /// <summary>Grants a little gold, and erases skins and entries.</summary>
    public void 돈받기1() => Rig(gold: 25, value: 0, scares: 10, ["천사일반도감", "천사호러도감", "위험호러도감"]);

    /// <summary>Grants more gold, the psychopath's skins and some entries, and erases the rest.</summary>
    public void 돈받기2() => Rig(gold: 125, value: 1, scares: 14, CollectionKeys.MainTest.Select(result => result.Key));

    /// <summary>Erases the bought ambiences, tunes and paper.</summary>
    public void 데이터제거() => Write(Furnishings, 0);

    /// <summary>Starts the ghost house with its options as they are.</summary>
    public void 미니게임귀신의집이어하기() =>
        dc.Curtain.Launch(new(nameof(미니게임귀신의집이어하기), Launch.미니게임공포1귀신의집));

    /// <summary>Spends a ticket on the lobby or, with none, grants one without an advert.</summary>
    public void 멀티플레이시작()
    {
        bool hasTicket = Game.Datas.멀티플레이입장권 > 0;
        Game.Change(SettingKeys.EntryTickets, hasTicket ? -1 : 1);
        if (hasTicket)
            Game.Scenes.Load(SceneNames.Lobby);
        else
            dc.Purse.Jingle();
    }

    void Rig(int gold, int value, int scares, IEnumerable<string> results)
    {
        Grant(gold);
        Write([.. PsychopathSkins, .. Enumerable.Range(1, scares).Select(number => $"갑툭튀{number}")], value);
        Write(AlwaysErased, 0);
        Game.Settings.SetFloat("상담엔딩1", 0);
        foreach (string key in results)
            Game.Settings.SetFloat(key, value);
    }

    void Grant(int gold)
    {
        Game.Settings.SetInt(SettingKeys.Gold, Game.Datas.골드 + gold);
        Game.Datas.Load(Game.Settings, KeyCatalogue.Currencies);
    }

    void Write(IEnumerable<string> keys, int value)
    {
        foreach (string key in keys)
            Game.Settings.SetInt(key, value);
    }
}
