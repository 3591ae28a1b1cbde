namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>What a level makes of the pursuer and of the player's sight.</summary>
/// <param name="Slowed">His speed after a ball has hit him.</param>
/// <param name="AfterSlow">His speed once that has worn off, which is not the one that he began with.</param>
/// <param name="Hearing">The size of the box in which he hears.</param>
public sealed record Difficulty(float Speed, float Slowed, float AfterSlow, float AfterPush, Vector3 Hearing, float View)
{
    public const string LevelKey = "사이코호텔난이도";
    public const string SandboxKey = "사이코호텔샌드박스";

    /// <summary>From this level on, he catches the player.</summary>
    public const int Hostile = 2;

    /// <summary>From this level on, he is no longer quite human.</summary>
    public const int Extreme = 4;

    // csharpier-ignore
    static readonly Difficulty[] Levels =
    [
        new(Speed: 0.5f,  Slowed: 0.25f, AfterSlow: 0.5f,  AfterPush: 0.75f, Hearing: new(4, 3, 4),   View: 20),
        new(Speed: 1.25f, Slowed: 0.5f,  AfterSlow: 1,     AfterPush: 1.25f, Hearing: new(5, 4, 5),   View: 17),
        new(Speed: 2,     Slowed: 0.75f, AfterSlow: 1.5f,  AfterPush: 1.75f, Hearing: new(7, 6, 7),   View: 15),
        new(Speed: 2.75f, Slowed: 1,     AfterSlow: 1.75f, AfterPush: 2,     Hearing: new(9, 8, 9),   View: 12) { IsExtreme = true },
        new(Speed: 3,     Slowed: 1.5f,  AfterSlow: 2,     AfterPush: 2.25f, Hearing: new(10, 9, 10), View: 10) { IsExtreme = true, IsDisaster = true },
    ];

    public static Difficulty Peaceful => Levels[0];

    public bool IsExtreme { get; init; }
    public bool IsDisaster { get; init; }

    /// <summary>Null for a level that there is not, which changes nothing.</summary>
    public static Difficulty? Of(int level, bool sandbox) => sandbox ? Peaceful : Levels.ElementAtOrDefault(level - 1);
}
