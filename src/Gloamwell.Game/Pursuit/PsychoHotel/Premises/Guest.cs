/*
 * Holds one row of data for each of the eight guest rooms, from its wallpaper to a Story method
 * that adds the props peculiar to it. The rows are made once, with the static fields, but a Story
 * does its work only when it is called with a Suite. Bed and light have defaults that a row may
 * replace, bathwater stays null unless a row sets it, and the picture follows from the room
 * number.
 */
using static Gloamwell.Game.Pursuit.PsychoHotel.Premises.Area;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>What tells one guest room from the next: its colours, and what its last guest left behind.</summary>
/// <param name="Points">How many spawn points it has: closet, desk, floor, dresser and bathroom, in that order.</param>
sealed record Guest(
    int Number,
    Area Area,
    int Points,
    Surface Paper,
    Color Cloth,
    Prop Belonging,
    Surface Writing,
    Action<Suite> Story
)
{
    /// <summary>
    /// Must stay above All. Static fields are filled in the order they are written, and two rows of
    /// All copy this colour while they are made.
    /// </summary>
    static readonly Color Blood = 0x580808;

    public static IReadOnlyList<Guest> All { get; } =
    [
        new(201, SpawnPoint_Room1_2f, 5, Wallpapers.Floral, 0xa84858, Clutter.Telephone, Decals.Damp, Packing),
        new(
            202,
            SpawnPoint_Room2_2f,
            4,
            Wallpapers.Lattice.Tinted(0x689078),
            0x487858,
            Books.Pile(4),
            Decals.Scrawl("IT WALKS"),
            Watching
        ),
        new(
            203,
            SpawnPoint_Room3_2f,
            5,
            Wallpapers.Stripes.Tinted(0xc0a058),
            0xb08830,
            Clutter.Bottle(),
            Decals.BloodSplatter,
            Drinking
        )
        {
            Bathwater = Blood,
        },
        new(
            204,
            SpawnPoint_Room4_2f,
            4,
            Wallpapers.Damask.Tinted(0x6880a8),
            0x485c90,
            Clutter.Radio,
            Decals.Scrawl("숨어"),
            Waiting
        ),
        new(301, SpawnPoint_Room1_3f, 5, Wallpapers.Peeling, 0x787868, Clutter.Pills, Decals.ClawMarks, Nursing)
        {
            Bed = Furniture.Cot,
            Light = Lamps.Cold,
        },
        new(
            302,
            SpawnPoint_Room2_3f,
            5,
            Wallpapers.Damask.Tinted(0x905050),
            0x782028,
            Clutter.Ashtray,
            Decals.Scrawl("살려줘"),
            Butchering
        )
        {
            Bathwater = Blood,
            Light = 0xff6850,
        },
        new(
            303,
            SpawnPoint_Room3_3f,
            5,
            Wallpapers.Floral.Tinted(0x9888b0),
            0x685088,
            Lamps.Candle,
            Decals.Scrawl("DON'T RUN"),
            Haunting
        ),
        new(304, SpawnPoint_Room4_3f, 5, Wallpapers.Peeling.Tinted(0x88a088), 0x486048, Clutter.Teddy, Decals.Mould, Rotting)
        {
            Light = 0xc8e890,
        },
    ];

    /// <summary>
    /// The default is made from the row's Cloth before the braces after the constructor call are
    /// applied, so room 301 ends up with its cot. A copy made by "with" and a new Cloth would still
    /// keep the old bed.
    /// </summary>
    public Prop Bed { get; init; } = Furniture.Bed(Cloths.Plaid(Cloth), 140);
    public Color Light { get; init; } = Lamps.Warm;
    public Color? Bathwater { get; init; }
    /// <summary>
    /// Odd rooms get the moor. Even ones get a portrait picked by the remainder of 7, defaced on
    /// the third floor: 202 gives 6, 204 gives 1, 302 gives 1 and 304 gives 3. So 204 and 302 show
    /// the same sitter, whole in one and spoilt in the other.
    /// </summary>
    public Surface Picture => Number % 2 == 0 ? Pictures.Portrait(Number % 7, defaced: Number > 300) : Pictures.Moor;

    /// <summary>
    /// Every story except Drinking sets a piece near x 0 and z 1.9 of the suite, so anything added
    /// to all suites at that spot would run into it.
    /// </summary>
    static void Packing(Suite room)
    {
        room.Put(Clutter.Suitcase, -0.3f, 1.95f, 20);
        room.Put(Clutter.Papers(7, 60), 0.9f, 0.6f);
    }

    static void Watching(Suite room) => room.Put(Machines.Television(), -0.1f, 1.92f, 150).AddLoop(Sfx.Static, 0.3f, 6);

    static void Drinking(Suite room)
    {
        // Each bottle's x also sets its turn, so that no two lie alike: 0.3 gives 60, 0.6 gives
        // 120, 1.5 gives 300 and -0.7 gives -140.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.4f), (0.6f, 1.3f), (1.5f, -0.1f), (-0.7f, -0.2f)])
            room.Put(Clutter.Bottle(), x, z, x * 200).Toppled();
        room.Mark(Decals.BloodTrail, 1.5f, 0.3f, 0.7f);
    }

    static void Waiting(Suite room) => room.Put(Furniture.Chair, -0.05f, 1.95f, 170).Top(Clutter.Teddy);

    static void Nursing(Suite room)
    {
        room.Put(Clutter.Bucket, -0.4f, 1.8f);
        room.Hang(Depot.Chain(120), -1, 0.8f);
    }

    static void Butchering(Suite room)
    {
        room.Mark(Decals.BloodPool, 0.5f, 0.6f, 1.8f);
        room.Put(Street.RubbishBag, -0.1f, 1.9f);
        room.Put(Tools.Saw, 0.9f, 0.9f, 70).Toppled();
    }

    static void Haunting(Suite room) => room.Put(Shrouds.Standing, -0.05f, 1.92f, 170);

    static void Rotting(Suite room)
    {
        room.Put(Decor.DeadPlant, 0, 1.9f);
        room.Put(Clutter.Rubble(), 0.9f, 0.7f);
        room.Mark(Decals.Puddle, 0.8f, 0.5f, 1.6f);
    }
}
