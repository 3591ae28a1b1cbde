/*
 * Lists what the player can carry, each kind with its object name, its title in Korean and English
 * and its model. A slot is an area and an index into the places that a floor stores for that area
 * in SpawnPoints. SecondFloor, for one, stores three for SpawnPoint_Room5_2f, which the hammer,
 * the wire cutter and the paper name as 0, 1 and 2, so the order there and the indices here have
 * to change together. Drawn gathers the items that have slots, and All adds the rest.
 */
using static Gloamwell.Game.Pursuit.PsychoHotel.Premises.Area;

namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>A thing that the player can carry.</summary>
/// <param name="Name">Of the object that lies in the hotel.</param>
/// <param name="Model">As it lies on a table.</param>
public sealed record Item(string Name, Phrase Title, Prop Model)
{
    // csharpier-ignore-start
    public static readonly Item Hammer = new("Hammer_Spawned", new("망치", "Hammer"), ItemModels.Hammer)
    {
        Slots = [(SpawnPoint_1f, 1), (SpawnPoint_Room1_2f, 0), (SpawnPoint_Room1_2f, 1), (SpawnPoint_Room4_2f, 0),
            (SpawnPoint_Room4_2f, 1), (SpawnPoint_Room5_2f, 0), (SpawnPoint_Church_2f, 0)],
    };
    public static readonly Item WireCutter = new("WireCutter_Spawned", new("와이어 절단기", "Wire Cutter"), ItemModels.WireCutter)
    {
        Slots = [(SpawnPoint_Room4_2f, 3), (SpawnPoint_Room5_2f, 1), (SpawnPoint_ShootingYard_2f, 0), (SpawnPoint_Room1_3f, 4),
            (SpawnPoint_Room2_3f, 4), (SpawnPoint_Playroom_3f, 0)],
    };
    /// <summary>
    /// Church place 0 is also among the hammer's slots, so moving that place touches both items.
    /// </summary>
    public static readonly Item EnergyDrink = new("EnergyDrink_Spawned", new("음료수", "Energy Drink"), ItemModels.EnergyDrink)
    {
        Tag = "PsychoHotel-EnergyDrink",
        Slots = [(SpawnPoint_SnackRoom_2f, 0), (SpawnPoint_Room1_3f, 3), (SpawnPoint_Room2_3f, 3), (SpawnPoint_Room3_3f, 3),
            (SpawnPoint_Room4_3f, 3), (SpawnPoint_Church_2f, 0)],
    };
    /// <summary>
    /// Place 2 of both third-floor rooms named here is a slot of the car key too.
    /// </summary>
    public static readonly Item Trap = new("Trap_Spawned", new("곰덫", "Bear Trap"), ItemModels.Trap)
    {
        Tag = "PsychoHotel-Trap",
        Slots = [(SpawnPoint_1f, 0), (SpawnPoint_Room1_2f, 2), (SpawnPoint_Room3_2f, 2), (SpawnPoint_Room1_3f, 2),
            (SpawnPoint_Room3_3f, 2), (SpawnPoint_Church_2f, 1)],
    };
    public static readonly Item SafeHandle = new("Safe_Door_Handle_Spawned", new("금고 손잡이", "Safe Handle"), ItemModels.SafeHandle)
    {
        Slots = [(SpawnPoint_1f, 2), (SpawnPoint_Room2_3f, 2), (SpawnPoint_1f, 3), (SpawnPoint_1f, 4)],
    };
    public static readonly Item CarKey = new("Car_Key_Spawned", new("차 열쇠", "Car Key"), ItemModels.CarKey)
    {
        Slots = [(SpawnPoint_Room1_2f, 3), (SpawnPoint_Room3_2f, 3), (SpawnPoint_Church_2f, 2), (SpawnPoint_Church_2f, 3),
            (SpawnPoint_Room1_3f, 2), (SpawnPoint_Room3_3f, 2)],
    };
    /// <summary>
    /// None of the slots is in the church, where the key could end up behind the door it is meant
    /// for. Place 4 of SpawnPoint_Room1_3f is shared with the wire cutter.
    /// </summary>
    public static readonly Item ChurchKey = new("ChurchDoor_Key_Spawned", new("교회 열쇠", "Church Key"), ItemModels.ChurchKey)
    {
        Slots = [(SpawnPoint_Room1_2f, 4), (SpawnPoint_Room3_2f, 4), (SpawnPoint_Room1_3f, 4), (SpawnPoint_Room3_3f, 4),
            (SpawnPoint_ShootingYard_2f, 1)],
    };
    public static readonly Item EntranceKey = new("Entrance_Key_Spawned", new("정문 열쇠", "Entrance Key"), ItemModels.EntranceKey)
    {
        Slots = [(SpawnPoint_Room2_2f, 1), (SpawnPoint_Room3_2f, 1), (SpawnPoint_Room2_2f, 3), (SpawnPoint_Church_2f, 5),
            (SpawnPoint_ShootingYard_2f, 2)],
    };
    public static readonly Item DuctTape = new("DuctTape_Spawned", new("절연 테이프", "Duct Tape"), ItemModels.DuctTape)
    {
        Slots = [(SpawnPoint_Room2_2f, 0), (SpawnPoint_Room3_2f, 0), (SpawnPoint_Room2_3f, 0), (SpawnPoint_Room3_3f, 0),
            (SpawnPoint_Church_2f, 4)],
    };
    public static readonly Item Plank = new("WoodPlank_Spawned", new("나무 판자", "Wood Plank"), ItemModels.Plank)
    {
        Slots = [(SpawnPoint_Room2_2f, 2), (SpawnPoint_Room4_2f, 2), (SpawnPoint_1f, 5)],
    };
    /// <summary>
    /// Shares SpawnPoint_Room2_3f place 2 with the safe handle and SpawnPoint_Room4_3f place 3 with
    /// the energy drink.
    /// </summary>
    public static readonly Item Paper = new("RaiderPaper_Spawned", new("낙서된 종이", "Drawed Paper"), ItemModels.Paper)
    {
        Slots = [(SpawnPoint_Room5_2f, 2), (SpawnPoint_Room2_3f, 2), (SpawnPoint_Room4_3f, 3), (SpawnPoint_Room4_3f, 4)],
    };
    /// <summary>
    /// This item and the four after it have no slots and stay out of Drawn. SecondFloor lays the
    /// keycard on the snack corner's counter and a tomato on a corridor table by adding them to
    /// Laid.
    /// </summary>
    public static readonly Item FuseRoomKey = new("FuseRoom_Key_Spawned", new("퓨즈실 열쇠", "Fuse Room Key"), ItemModels.FuseRoomKey);
    public static readonly Item Keycard = new("ShootingYard_Keycard_Spawned", new("사격장 카드", "Shooting Yard Card"), ItemModels.Keycard);
    public static readonly Item Ball = new("Ball_Spawned", new("공", "Ball"), ItemModels.Ball);
    public static readonly Item PaintGun = new("PaintGun_Spawned", new("페인트 건", "Paint Gun"), ItemModels.PaintGun);
    public static readonly Item Tomato = new("Tomato_Spawned", new("토마토", "Tomato"), ItemModels.Tomato) { Tag = "PsychoHotel-Tomato" };
    // csharpier-ignore-end

    /// <summary>Those whose place is drawn, in the order of the draws.</summary>
    public static IReadOnlyList<Item> Drawn { get; } =
    [Hammer, WireCutter, EnergyDrink, Trap, SafeHandle, CarKey, ChurchKey, EntranceKey, DuctTape, Plank, Paper];

    /// <summary>
    /// Static members are initialised from top to bottom, so this must stay below Drawn, and both
    /// below the items, or they would read fields that are still null. A new item with slots goes
    /// into Drawn and gets here through it.
    /// </summary>
    public static IReadOnlyList<Item> All { get; } = [.. Drawn, FuseRoomKey, Keycard, Ball, PaintGun, Tomato];

    /// <summary>An item of which there can be several is known by its tag.</summary>
    public string Tag { get; init; } = "";

    /// <summary>The points among which its place is drawn.</summary>
    public (Area Area, int Index)[] Slots { get; init; } = [];
}
