using System.Globalization;

namespace Gloamwell.Game.Casual.HouseDefence;

/// <param name="Name">Its key; its handler adds "강화".</param>
/// <param name="PerLevel">What each level adds to the number in its description.</param>
public sealed record Skill(string Name, Sprite Icon, Phrase Title, Phrase Effect, double PerLevel = 0.8)
{
    public const int Highest = 125;

    /// <summary>Iron skin: less damage is taken.</summary>
    public static readonly Skill 강철피부 = new(
        "강철피부",
        Icons.Shield,
        new("강철 피부", "Iron Skin"),
        new("데미지를 {0}% 만큼 덜 받습니다.", "You take {0}% less damage.")
    );

    /// <summary>Natural healing after each stage.</summary>
    public static readonly Skill 자연치유 = new(
        "자연치유",
        Icons.Heart,
        new("자연 치유", "Natural Heal"),
        new("매 스테이지 이후 체력을 {0}만큼 회복합니다.", "You heal your hp {0} after each stage.")
    );

    /// <summary>Walking speed.</summary>
    public static readonly Skill 이동속도 = new(
        "이동속도",
        Icons.Run,
        new("이동 속도", "Move"),
        new("추가속도 {0}이 붙습니다", "You gain{0} faster walk speed."),
        0.018
    );

    /// <summary>The speed of a melee attack.</summary>
    public static readonly Skill 근접공격 = new(
        "근접공격",
        Icons.Fist,
        new("근접 공격", "Attack Speed"),
        new("근접 공격시 {0}% 빠르게 공격합니다.", "Your melee attack speed is {0}% faster.")
    );

    /// <summary>Quick reloading.</summary>
    public static readonly Skill 쾌속장전 = new(
        "쾌속장전",
        Icons.Gun,
        new("쾌속 장전", "Quick Reload"),
        new("재장전 속도가 {0}% 더 빨라집니다.", "Your reload speed is {0}% faster.")
    );

    /// <summary>The chance to dodge.</summary>
    public static readonly Skill 회피율 = new(
        "회피율",
        Icons.Steps,
        new("회피율", "Dodge"),
        new("{0}% 의 확률로 피해를 무시합니다.", "You dodge enemy's attack at percentage of {0}")
    );

    public static IReadOnlyList<Skill> All { get; } = [강철피부, 자연치유, 이동속도, 근접공격, 쾌속장전, 회피율];

    public Phrase Describe(int level) => Effect.With((level * PerLevel).ToString("G15", CultureInfo.InvariantCulture));
}
