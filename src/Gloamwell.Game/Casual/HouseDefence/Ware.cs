/*
 * Lists what the shop sells and groups it into tabs. Each ware ties a button's handler to a price,
 * a bilingual card, a picture and, for a lasting purchase, the key to write. Weapons are built
 * through Arm, which takes handler and key from the weapon itself; the rest spell both out.
 * Shelves reads the ware fields, and static initialisers run from top to bottom, so a new ware
 * must be declared above it or its place there will hold null.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>A card in the shop.</summary>
/// <param name="Handler">The name of its button's handler.</param>
/// <param name="Key">What is written as it is bought, if it is bought once and for all.</param>
public sealed record Ware(string Handler, int Price, Phrase Card, Still Picture, string? Key = null)
{
    // csharpier-ignore-start
    public static readonly Ware Bat = Arm(Weapon.야구배트, 15, new("<size=60>나무 배트</size>\n가격: 15골드\n- 데미지: 1", "<size=60>Bat</size>\nPrice: 15\n- Dmg: 1"));
    /// <summary>
    /// The card's text is not computed: a new price must be changed in the argument and in both
    /// languages. The damage shown is Weapon.망치.Damage, 2, not its RestoredDamage of 4.
    /// </summary>
    public static readonly Ware Hammer = Arm(Weapon.망치, 30, new("<size=60>망치</size>\n가격: 30골드\n- 데미지: 2", "<size=60>Hammer</size>\nPrice: 30\n- Dmg: 2"));
    public static readonly Ware Axe = Arm(Weapon.도끼, 50, new("<size=60>도끼</size>\n가격: 50골드\n- 데미지: 3", "<size=60>FireAxe</size>\nPrice: 50\n- Dmg: 3"));
    /// <summary>
    /// The bullet count on the card repeats the Shots of the weapon's Gun, here 10, and has to be
    /// kept in step by hand.
    /// </summary>
    public static readonly Ware Pistol = Arm(Weapon.권총, 20, new(
        "<size=50>싸구려 권총</size>\n가격: 20골드\n- 데미지: 1\n- 탄창수: 10", "<size=50>Cheap Pistol</size>\nPrice: 20\n- Dmg: 1\n- Bullet: 10"));
    public static readonly Ware Rifle = Arm(Weapon.라이플, 40, new(
        "<size=50>헌팅 라이플</size>\n가격: 40골드\n- 데미지: 2\n- 탄창수: 20", "<size=50>Hunting Rifle</size>\nPrice: 40\n- Dmg: 2\n- Bullet: 20"));
    public static readonly Ware Gatling = Arm(Weapon.개틀링건, 85, new(
        "<size=50>개틀링건</size>\n가격: 85골드\n- 데미지: 1\n- 탄창수: 100", "<size=50>Gatling Gun</size>\nPrice: 85\n- Dmg: 1\n- Bullet: 100"));
    public static readonly Ware GatlingTurret = new("개틀링포구매", 80, new(
        "<size=50>개틀링 터렛</size>\n가격: 80골드\n- 개틀링 터렛을 설치한다", "<size=50>Gatling Turret</size>\nPrice: 80\n- Install gatling turret"),
        ShopPictures.Mounted(Defences.GatlingHead), "개틀링포구매");
    /// <summary>
    /// Handler and key are different strings here (포탑 against 터렛), so neither can stand in for the
    /// other.
    /// </summary>
    public static readonly Ware SniperTurret = new("자동저격포탑구매", 200, new(
        "<size=40>자동 저격 터렛</size>\n가격: 200골드\n- 거리내의 적들을 확정적으로 잡는 터렛을 설치한다",
        "<size=40>Auto Sniping Turret</size>\nPrice: 200\n- Install auto sniping turret"),
        ShopPictures.Mounted(Defences.SniperHead), "자동저격터렛구매");
    /// <summary>
    /// No key is given, so nothing marks the trap as bought for good.
    /// </summary>
    public static readonly Ware Trap = new("트랩구매", 3, new(
        "<size=60>트랩</size>\n가격: 3골드\n- 밟은 적을 즉시 제압한다", "<size=60>Trap</size>\nPrice: 3\n- Immediately kill zombie"),
        ShopPictures.Of(Defences.BearTrap, new(35, 160, 0)));
    public static readonly Ware GunTrap = new("건트랩구매", 30, new(
        "<size=60>건트랩</size>\n가격: 30골드\n- 건트랩을 설치한다", "<size=50>Gun Trap</size>\nPrice: 30\n- Install a gun trap"),
        ShopPictures.Mounted(Defences.SentryHead));
    /// <summary>
    /// The key has one more underscore than the handler; both are looked up by exact spelling, so
    /// keep them apart.
    /// </summary>
    public static readonly Ware Fighter = new("동료_싸움꾼구매", 100, new(
        "<size=50>싸움꾼</size>\n가격: 100골드\n- 싸움꾼을 고용한다", "<size=50>Fighter</size>\nPrice: 100\n- Hire the fighter"),
        ShopPictures.Fighter, "동료_싸움꾼_구매");
    public static readonly Ware Bandage = new("붕대구매", 2, new(
        "<size=60>붕대</size>\n가격: 2골드\n- 체력 <color=green> +25 </color> ", "<size=60>Bandage</size>\nPrice: 2\n- Heal <color=green> +25 </color>"),
        ShopPictures.Of(Defences.Bandages, new(12, 160, 0)));
    public static readonly Ware Board = new("판자구매", 3, new(
        "<size=60>나무 판자</size>\n가격: 3골드\n- 입구를 막는데 사용된다", "<size=60>Barricade</size>\nPrice: 3\n- Used to block"),
        ShopPictures.Of(Decor.Boards(), new(0, 160, 0)));
    public static readonly Ware Rock = new("돌구매", 3000, new("<size=50>돌</size>\n가격: 3000골드\n-????", "<size=50>Rock</size>\nPrice: 3000\n-????"),
        ShopPictures.Of(Boulder.Stone, default), "집지키기돌구매");
    // csharpier-ignore-end

    public static IReadOnlyList<(Phrase Tab, Ware[] Wares)> Shelves { get; } =
    [
        (new("근접 무기", "Melee"), [Bat, Hammer, Axe]),
        (new("총기류", "Gun"), [Pistol, Rifle, Gatling]),
        (new("포탑", "Tower"), [GatlingTurret, SniperTurret]),
        (new("함정", "Trap"), [Trap, GunTrap]),
        (new("용병", "Mercenary"), [Fighter]),
        (new("기타", "Etc"), [Bandage, Board, Rock]),
    ];

    /// <summary>
    /// Handler and key are both the weapon's Bought name: 망치 gives 망치구매 for each. Renaming a weapon
    /// therefore changes its button's handler and its saved key together.
    /// </summary>
    static Ware Arm(Weapon weapon, int price, Phrase card) =>
        new(weapon.Bought, price, card, ShopPictures.Of(weapon), weapon.Bought);
}
