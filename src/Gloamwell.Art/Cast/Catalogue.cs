/*
 * Builds a fixed set of tables once, when the class is first used, and answers queries over them
 * without any state that changes later. Each kind of item has its own list, with items written out
 * in full: its strings, its two display names and a price made by one of the Price members. All
 * joins those lists into one sequence, while SkinsOf filters the skins down to one character.
 * HatWearers is cut from Characters, so it depends on both the order of that list and its place
 * above it. Several strings are null, as with the ghost's only skin and the default ambience, so
 * code that reads the items has to allow for that.
 */
using static Gloamwell.Art.Cast.Character;

namespace Gloamwell.Art.Cast;

/// <summary>Every cosmetic item, with its keys, names and price. Order matters: the first item whose key is set is the worn one.</summary>
public static class Catalogue
{
    /// <summary>The characters that have skins. The first six wear hats, and their place here is their hat index.</summary>
    public static IReadOnlyList<Character> Characters { get; } =
    [Psychopath, Sociopath, Counselor, Killer, Narcissist, Ghost, Dog];

    /// <summary>
    /// Takes the front of Characters, so the two lists agree on index: Psychopath is 0 in both,
    /// Ghost is 5 in both, and Dog, at 6, is left out. A new character without a hat therefore
    /// belongs after Ghost; put before it, that character would enter this list and push Ghost out.
    /// A new hat wearer needs the 6 raised as well. Static initializers run from top to bottom, so
    /// this property must stay below Characters: above it, Characters would still be null here and
    /// the type would fail to initialize.
    /// </summary>
    public static IReadOnlyList<Character> HatWearers { get; } = [.. Characters.Take(6)];

    /// <summary>The 37 skins, and the psychopath's two player-made slots.</summary>
    // csharpier-ignore
    public static IReadOnlyList<SkinItem> Skins { get; } =
    [
        new(Psychopath, Skin.Default, "기본", "기본스킨", "psychopath_skin_base_selected",
            "기본 사이코패스", "Default Psychopath",
            Price.Free),
        new(Psychopath, Skin.Clown, "삐에로", "삐에로스킨", "psychopath_skin_clown_selected",
            "삐에로 사이코패스", "Clown Psychopath",
            Price.Gold(30, "삐에로스킨구매", "psychopath_clown_bought")),
        new(Psychopath, Skin.Cute, "귀요미", "귀요미스킨", "psychopath_skin_cute_selected",
            "귀여운 사이코패스 1", "Cute Psychopath 1",
            Price.Gold(30, "귀요미스킨구매", "psychopath_cute_bought")),
        new(Psychopath, Skin.Cute2, "귀요미2", "귀요미2스킨", "psychopath_skin_cute2_selected",
            "귀여운 사이코패스 2", "Cute Psychopath 2",
            Price.Gold(30, "귀요미2스킨구매", "psychopath_cute2_bought")),
        new(Psychopath, Skin.Invisible, "투명", "투명스킨", "psychopath_skin_invisible_selected",
            "<color=lime>투명한 사이코패스</color>", "<color=lime>Invisible Psychopath</color>",
            Price.Gold(60, "투명스킨구매", "psychopath_invisible_bought")),
        new(Psychopath, Skin.CandyFactory, "사탕공장", "사탕공장스킨", "psychopath_skin_candyfactory_selected",
            "<color=lime>사탕공장 사이코패스</color>", "<color=lime>Candy Factory Psychopath</color>",
            Price.Gold(60, "사탕공장스킨구매", "psychopath_candyfactory_bought")),
        new(Psychopath, Skin.UnstableMachine, "불안정한기계", "불안정한로봇스킨", "psychopath_skin_hidden_breakedrobot_selected",
            "<color=purple>불안정한 기계 사이코패스</color>", "<color=purple>Unstabled Machine Psychopath</color>",
            Price.Earned("불안정한로봇스킨휙득", "psychopath_brokenrobot_got")),
        new(Psychopath, Skin.CompleteMachine, "완전한기계", "완전한기계스킨", "psychopath_skin_completerobot_selected",
            "<color=orange>완전한 기계 사이코패스</color>", "<color=orange>Complete Machine Psychopath</color>",
            Price.Gold(500, "완전한기계스킨구매", "psychopath_completerobot_bought")),
        new(Psychopath, Skin.Santa, "산타", "산타스킨", "psychopath_skin_hidden_santa_selected",
            "<color=yellow>산타 사이코패스</color>", "<color=yellow>Santa Psychopath</color>",
            Price.Season(200, "산타스킨구매", "psychopath_santa_bought")),
        new(Psychopath, Skin.Hanbok, "한복", "사이코패스_한정_추석스킨", "psychopath_skin_hidden_hanbok_selected",
            "<color=yellow>한복 사이코패스</color>", "<color=yellow>Hanbok Psychopath</color>",
            Price.Season(200, "사이코패스_한정_추석스킨구매", "psychopath_limited_chuseok_bought")),
        new(Psychopath, Skin.PlayerMade1, "나만의스킨1", "나만의스킨1_사이코패스", null,
            "내 스킨1", "My Skin1",
            Price.PlayerMade),
        new(Psychopath, Skin.PlayerMade2, "나만의스킨2", "나만의스킨2_사이코패스", null,
            "내 스킨2", "My Skin2",
            Price.PlayerMade),
        new(Sociopath, Skin.Default, "기본", "기본소시오패스스킨", "sociopath_skin_base_selected",
            "기본 소시오패스", "Default Sociopath",
            Price.Free),
        new(Sociopath, Skin.Original, "구", "구소시오패스스킨", "sociopath_skin_original_selected",
            "(구)소시오패스", "Original Sociopath",
            Price.Gold(30, "구소시오패스스킨구매", "sociopath_original_bought")),
        new(Sociopath, Skin.Cute, "귀요미", "귀요미소시오패스스킨", "sociopath_skin_cute_selected",
            "귀여운 소시오패스", "Cute Sociopath",
            Price.Gold(30, "귀요미소시오패스스킨구매", "sociopath_cute_bought")),
        new(Sociopath, Skin.Boss, "부장님", "부장님소시오패스스킨", "sociopath_skin_boss_selected",
            "부장님 소시오패스", "Boss Sociopath",
            Price.Gold(30, "부장님소시오패스스킨구매", "sociopath_boss_bought")),
        new(Sociopath, Skin.Monster, "괴물화", "괴물화소시오패스스킨", "sociopath_skin_monster_selected",
            "괴물이 된 소시오패스", "Monster Sociopath",
            Price.Gold(30, "괴물화소시오패스스킨구매", "sociopath_monster_bought")),
        new(Sociopath, Skin.Elf, "엘프", "엘프소시오패스스킨", "sociopath_skin_elf_selected",
            "<color=lime>엘프 소시오패스</color>", "<color=lime>Elf Sociopath</color>",
            Price.Gold(60, "엘프소시오패스스킨구매", "sociopath_elf_bought")),
        new(Sociopath, Skin.Invisible, "투명", "투명소시오패스스킨", "sociopath_skin_invisible_selected",
            "<color=lime>투명 소시오패스</color>", "<color=lime>Invisible Sociopath</color>",
            Price.Gold(60, "투명소시오패스스킨구매", "sociopath_invisible_bought")),
        new(Sociopath, Skin.UnstableMachine, "불안정한로봇", "불안정한로봇소시오패스스킨", "sociopath_skin_breakedrobot_selected",
            "<color=purple>불안정한 기계 소시오패스</color>", "<color=purple>Unstabled Machine Sociopath</color>",
            Price.Gold(120, "불안정한로봇소시오패스스킨구매", "sociopath_brokenrobot_bought")),
        new(Sociopath, Skin.Hanbok, "한복", "소시오패스_한정_추석스킨", "sociopath_skin_hidden_hanbok_selected",
            "<color=yellow>한복 소시오패스</color>", "<color=yellow>Hanbok Sociopath</color>",
            Price.Season(200, "소시오패스_한정_추석스킨구매", "sociopath_limited_chuseok_bought")),
        new(Counselor, Skin.Default, "기본", "기본상담사스킨", "civilian_skin_base_selected",
            "기본 상담사", "Default Counselor",
            Price.Free),
        new(Counselor, Skin.Specialist, "스페셜리스트", "스페셜리스트상담사스킨", "civilian_skin_specialist_selected",
            "스페셜리스트 상담사", "Specialist Counselor",
            Price.Gold(30, "스페셜리스트상담사스킨구매", "person_specialist_bought")),
        new(Counselor, Skin.Trainer, "피티", "피티쌤상담사스킨", "civilian_skin_pt_selected",
            "PT쌤 상담사", "PT Teacher Counselor",
            Price.Gold(30, "피티쌤상담사스킨구매", "person_pt_bought")),
        new(Counselor, Skin.Invisible, "투명", "투명상담사스킨", "civilian_skin_invisible_selected",
            "<color=lime>투명한 상담사</color>", "<color=lime>Invisible Counselor</color>",
            Price.Gold(60, "투명상담사스킨구매", "person_invisible_bought")),
        new(Counselor, Skin.FakeTeacher, "가짜선생님", "가짜선생님상담사스킨", "civilian_skin_madteacher_selected",
            "<color=lime>가짜 선생님 상담사</color>", "<color=lime>Fake Teacher Counselor</color>",
            Price.Gold(60, "가짜선생님상담사스킨구매", "person_madteacher_bought")),
        new(Counselor, Skin.UnstableMachine, "불안정한로봇", "불안정한로봇상담사스킨", "civilian_skin_breakedrobot_selected",
            "<color=purple>불안정한 기계 상담사</color>", "<color=purple>Unstabled Machine Counselor</color>",
            Price.Gold(120, "불안정한로봇상담사스킨구매", "person_brokenrobot_bought")),
        new(Killer, Skin.Default, "기본", "킬러기본스킨", "killer_skin_base_selected",
            "기본 청부업자", "Default Killer",
            Price.Free),
        new(Killer, Skin.Cute, "귀요미", "킬러귀요미스킨", "killer_skin_cute_selected",
            "귀여운 청부업자", "Cute Killer",
            Price.Gold(30, "킬러귀요미스킨구매", "killer_cute_bought")),
        new(Killer, Skin.Janitor, "경비", "킬러경비스킨", "killer_skin_janitor_selected",
            "<color=lime>경비원 청부업자</color>", "<color=lime>Janitor Killer</color>",
            Price.Gold(60, "킬러경비스킨구매", "killer_janitor_bought")),
        new(Killer, Skin.UnstableMachine, "불안정한로봇", "킬러불안정한로봇스킨", "killer_skin_breakedrobot_selected",
            "<color=purple>불안정한 기계 청부업자</color>", "<color=purple>Unstabled Machine Killer</color>",
            Price.Earned("킬러불안정한로봇스킨휙득", "killer_brokenrobt_got")),
        new(Dog, Skin.Default, null, "강아지기본스킨", "dog_skin_base_selected",
            "기본 강아지", "Default Dog",
            Price.Free),
        new(Dog, Skin.Dalmatian, null, "강아지달마시안스킨", "dog_skin_dalmatian_selected",
            "달마시안", "Dalmatian",
            Price.Gold(30, "강아지달마시안스킨구매", "dog_dalmatian_bought")),
        new(Dog, Skin.WarMachine, null, "강아지전투기계스킨", "dog_skin_warmachine_selected",
            "<color=green>전투기계 강아지</color>", "<color=green>War Machine Dog</color>",
            Price.Gold(60, "강아지전투기계스킨구매", "dog_warmachine_bought")),
        new(Narcissist, Skin.Default, "기본", "나르시스트기본스킨", "narcissist_skin_base_selected",
            "기본 나르시스트", "Default Narcissist",
            Price.Free),
        new(Narcissist, Skin.CandyFactory, "사탕공장", "나르시스트사탕공장스킨", "narcissist_skin_candyfactory_selected",
            "사탕공장 나르시스트", "Candy Factory Narcissist",
            Price.Gold(30, "나르시스트사탕공장스킨구매", "narcissist_candyfactory_bought")),
        new(Narcissist, Skin.NightmareDoll, "악몽의인형", "나르시스트악몽의인형스킨", "narcissist_skin_nightmaredoll_selected",
            "<color=purple>악몽의 인형 나르시스트</color>", "<color=purple>Nightmare Doll Narcissist</color>",
            Price.Earned("나르시스트악몽의인형스킨휙득", "narcissist_nightmaredoll_got")),
        new(Narcissist, Skin.Hanbok, "한복", "나르시스트_한정_추석스킨", "narcissist_skin_hidden_hanbok_selected",
            "<color=lime>한복 나르시스트</color>", "<color=lime>Hanbok Narcissist</color>",
            Price.Season(200, "나르시스트_한정_추석스킨구매", "narcissist_limited_chuseok_bought")),
        new(Ghost, Skin.Default, null, null, "ghost_skin_base_selected",
            "기본 귀신", "Default Ghost",
            Price.Free),
    ];

    // csharpier-ignore
    public static IReadOnlyList<HatItem> Hats { get; } =
    [
        new(Hat.None, "기본", "없음", "accessory_hat_base_selected", null,
            "기본", "Default",
            Price.Free),
        new(Hat.Cap, "모자", "모자", "accessory_hat_cap_selected", "악세사리_머리_모자",
            "캡 모자", "Caps",
            Price.Gold(10, "악세사리_모자_구매", "accessory_cap_bought")),
        new(Hat.Pumpkin, "잭오랜턴", "잭오랜턴", "accessory_hat_pumpkin_selected", "악세사리_머리_할로윈",
            "<color=lime>으스스한 호박</color>", "<color=lime>Scary Pumpkin</color>",
            Price.Gold(50, "악세사리_잭오랜턴_구매", "accessory_jack_o_lantern_bought")),
        new(Hat.TableSheet, "식탁보", "식탁보", "accessory_hat_tablesheet_selected", "악세사리_머리_식탁보",
            "<color=lime>식탁보</color>", "<color=lime>Table Sheet</color>",
            Price.Gold(50, "악세사리_식탁보_구매", "accessory_table_cloth_bought")),
        new(Hat.Santa, "히든_산타모자", "히든_산타모자", "accessory_hat_hidden_santahat_selected", "악세사리_머리_히든_산타모자",
            "<color=yellow>산타의 모자</color>", "<color=yellow>Hat Of Santa</color>",
            Price.Season(100, "악세사리_히든_산타모자_구매", "accessory_santa_hat_bought")),
    ];

    // csharpier-ignore
    public static IReadOnlyList<SettingItem> Ambiences { get; } =
    [
        new("기본앰비언스", null, null, "기본", "Default", Price.Free),
        new("낡은테이프앰비언스", "ambience_vcr_selected", null, "낡은 테이프", "Old Tape",
            Price.Gold(50, "낡은테이프앰비언스구매", "ambience_oldtape_bought")),
        new("1960s앰비언스", "ambience_1960s_selected", null, "흑백 1960s", "Black and White 1960s",
            Price.Gold(50, "1960s앰비언스구매", "ambience_1960s_bought")),
    ];

    // csharpier-ignore
    public static IReadOnlyList<SettingItem> Tunes { get; } =
    [
        new("기본타이틀BGM", null, "basebgmsound", "기본", "Default", Price.Free),
        new("겨울타이틀BGM", null, "christmassound", "겨울", "Winter", Price.Free),
        new("트랩타이틀BGM", "music_trap_selected", "trapbgmsound", "트랩", "Trap",
            Price.Gold(10, "트랩타이틀BGM구매", "trap_bgm_bought")),
        new("몽환타이틀BGM", "music_dreamy_selected", "chillbgmsound", "몽환", "Dreamy",
            Price.Gold(10, "몽환타이틀BGM구매", "dreamy_bgm_bought")),
        new("에픽타이틀BGM", "music_epic_selected", "epicbgmsound", "에픽", "Epic",
            Price.Gold(10, "에픽타이틀BGM구매", "epic_bgm_bought")),
    ];

    // csharpier-ignore
    public static IReadOnlyList<SettingItem> EasterEggs { get; } =
    [
        new(null, "easteregg_weird_paper_selected", "이스터에그_수상한종이", "수상한 종이", "Suspicious Paper",
            Price.Gold(10, "수상한종이구매", "easteregg_suspicious_paper_bought")),
        new(null, null, "이스터에그_한정_추석종이", "추석 종이", "Chuseok Paper",
            Price.Gold(5, "이스터에그_한정_추석구매", "easteregg_limited_chuseok_paper_bought")),
    ];

    /// <summary>
    /// Joins the lists afresh on each read, so two reads give separate sequences that hold the same
    /// item objects; a caller that goes through it repeatedly does better to keep the result. The
    /// order is that of the spreads, and within each that of its list: the 39 skins take positions
    /// 0 to 38, the 5 hats start at 39, the ambiences at 44, the tunes at 47 and the easter eggs at
    /// 52, which makes 54 items. Those positions shift whenever an item is added further up, so
    /// they are no lasting identity. A new list of items stays out of this sequence until it is
    /// spread here too.
    /// </summary>
    public static IEnumerable<CatalogueItem> All => [.. Skins, .. Hats, .. Ambiences, .. Tunes, .. EasterEggs];

    /// <summary>
    /// Filters lazily: the skins are scanned anew each time the result is enumerated, and nothing
    /// is stored. The items keep their order from Skins, where every character's Default comes
    /// before its other skins, so Default is also the first one here. Ghost gives one item, Dog
    /// three and Psychopath twelve, its two player-made slots included and last. A character
    /// without an entry in Skins gives an empty sequence, not null or an exception. The match is by
    /// the item's character alone, so a skin's place among those of other characters does not
    /// matter: Dog's skins stand before Narcissist's in Skins, though Characters has them the other
    /// way round.
    /// </summary>
    public static IEnumerable<SkinItem> SkinsOf(Character character) => Skins.Where(item => item.Character == character);
}
