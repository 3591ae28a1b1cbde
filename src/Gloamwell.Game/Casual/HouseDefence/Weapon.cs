namespace Gloamwell.Game.Casual.HouseDefence;

/// <summary>One of the seven things that the defender fights with.</summary>
/// <param name="Name">What its keys, handlers and cues begin with.</param>
/// <param name="Tag">The tag of the collider that it swings, or bashes with.</param>
/// <param name="RestoredDamage">Its damage when a loaded run begins with it in hand.</param>
public sealed record Weapon(string Name, Phrase Title, string Tag, int Damage, int RestoredDamage, Gun? Gun = null)
{
    public const string Punch = "Punch";

    /// <summary>Bare fists.</summary>
    public static readonly Weapon 주먹 = new("주먹", new("주먹", "Fist"), Punch, 1, 1);

    /// <summary>The baseball bat.</summary>
    public static readonly Weapon 야구배트 = new("야구배트", new("나무 배트", "Wood Bat"), "Bat", 1, 2);

    /// <summary>The hammer.</summary>
    public static readonly Weapon 망치 = new("망치", new("망치", "Hammer"), "Hammer", 2, 4);

    /// <summary>The axe.</summary>
    public static readonly Weapon 도끼 = new("도끼", new("도끼", "Axe"), "Axe", 3, 4);

    /// <summary>The pistol.</summary>
    public static readonly Weapon 권총 = new("권총", new("싸구려 권총", "WeakPistol"), Punch, 1, 1, new(40, 10, 3, Sfx.Pistol));

    /// <summary>The rifle.</summary>
    public static readonly Weapon 라이플 = new(
        "라이플",
        new("라이플", "Rifle"),
        Punch,
        2,
        2,
        new(50, 20, 5, Sfx.Rifle, 100, 200)
    );

    /// <summary>The gatling gun.</summary>
    public static readonly Weapon 개틀링건 = new(
        "개틀링건",
        new("개틀링건", "Gatling"),
        Punch,
        1,
        1,
        new(50, 201, 10, Sfx.Rifle, 100, 100)
    );

    public static IReadOnlyList<Weapon> All { get; } = [주먹, 야구배트, 망치, 도끼, 권총, 라이플, 개틀링건];

    /// <summary>The name of its key, and of its handler.</summary>
    public string Equipped => $"{Name}장착";

    public string Bought => $"{Name}구매";

    /// <summary>Milliseconds of vibration when it is swung into a zombie.</summary>
    public int Jolt => Tag == Punch ? 100 : 200;
}

/// <param name="Jolt">Milliseconds of vibration when a shot hits.</param>
/// <param name="LastJolt">The same for a magazine's last shot.</param>
public sealed record Gun(float Range, int Shots, int RefillPrice, SoundRecipe Report, int Jolt = 0, int LastJolt = 0);
