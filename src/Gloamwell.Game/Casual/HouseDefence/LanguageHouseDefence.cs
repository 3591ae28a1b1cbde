/*
 * Keeps the mode's fixed on-screen texts as shared, read-only phrases. Apart from Day, which is
 * made from a single string, each is a pair with the Korean text first and the English second.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>The fixed texts. Those of weapons, wares, skills and escalations are in their tables.</summary>
static class LanguageHouseDefence
{
    /// <summary>
    /// A format text: whoever shows it has to fill {0} with the number of the day.
    /// </summary>
    public static readonly Phrase Day = "Day {0}";
    public static readonly Phrase StartDay = new("스테이지 시작", "Day start");
    public static readonly Phrase Barricade = new("판자 설치", "Barricade");
    /// <summary>
    /// Not the same as Shop below: the English words match but the Korean ones differ, so the two
    /// cannot be merged. OpenEquipment and Weapons are the reverse case, with equal Korean and
    /// different English.
    /// </summary>
    public static readonly Phrase OpenShop = new("상점 이용", "Shop");
    public static readonly Phrase OpenEquipment = new("무기 선택", "Equipment");
    public static readonly Phrase Save = new("게임 저장", "Save");
    public static readonly Phrase Saved = new("저장했습니다", "Saved");
    public static readonly Phrase Health = new("체력", "HP");
    public static readonly Phrase Charge = new("충전", "Charge");
    public static readonly Phrase Attack = new("공격", "Attack");
    public static readonly Phrase Trap = new("트랩", "Trap");
    public static readonly Phrase GunTrap = new("건트랩", "Gun trap");
    public static readonly Phrase Move = new("이동", "Move");
    public static readonly Phrase NewArea = new("좀비 스폰 구역이 늘어납니다!", "Zombie's are spawned from new area!");
    /// <summary>
    /// The three doors and twenty days are plain words here, not values taken from the rules, and
    /// RescuedStory repeats the twenty. Changing the length of a run means editing both by hand.
    /// </summary>
    public static readonly Phrase Goal = new(
        "문은 셋, 구조대는 20일 뒤. 그때까지 버티세요.",
        "Three doors, and rescue is twenty days away. Hold out."
    );

    /// <summary>
    /// In the order of RunState.DoorNames, front, side, back. Those names are parts of save keys
    /// while these are for display, so a text can change here without touching a save.
    /// </summary>
    public static readonly IReadOnlyList<Phrase> Doors = [new("정문", "Front"), new("옆문", "Side"), new("뒷문", "Back")];

    public static readonly Phrase SelectReward = new("보상 선택", "Select reward");
    /// <summary>
    /// The size tag encloses the heading alone and the line break sets off the explanation. Keep
    /// both in either language, as in GoldReward.
    /// </summary>
    public static readonly Phrase SkillReward = new(
        "<size=60>능력치 강화</size>\n- 강화를 위한 포인트를 얻습니다",
        "<size=60>Skill</size>\n- Get a skill point"
    );
    public static readonly Phrase GoldReward = new(
        "<size=60>골드 획득</size>\n- 랜덤한 미량의 골드를 획득합니다",
        "<size=60>Gold</size>\n- Get a random money"
    );

    public static readonly Phrase Skills = new("능력치", "Skill");
    public static readonly Phrase SkillPoints = new("스킬 포인트", "SKill Point");
    public static readonly Phrase Shop = new("상점", "Shop");
    public static readonly Phrase Weapons = new("무기 선택", "Weapons");

    public static readonly Phrase Rescued = new("엔딩1 - 구조 성공", "Ending1 - Survied");
    public static readonly Phrase RescuedStory = new(
        "당신은 무사히 20일 동안 버텨냈고 결국 생존하였습니다!",
        "You survived for 20 days and got rescued!"
    );
    public static readonly Phrase Infected = new("엔딩2 - 감염", "Ending2 - Infected");
    public static readonly Phrase InfectedStory = new(
        "당신은 결국 상처가 감염되어 좀비가 되었습니다!",
        "You are infected and became a zombie!"
    );
    public static readonly Phrase Continue = new("무한 웨이브", "Continue");
}
