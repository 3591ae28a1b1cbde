/*
 * Drives a hotel run for the tests through walking, clicking and key presses, while reading the
 * game's own state to know where things are. The constructor writes the level and launches the
 * scene; after that Use, Open, Fetch and Bring build on one another, and Escape strings them into
 * a full run. Fetch and Uncover call each other, since an item may lie behind something that needs
 * another item first. One item fits in the hand, so a fetch leaves behind what was carried.
 */
using Gloamwell.Game.Pursuit.PsychoHotel;
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using Gloamwell.Playtest;

namespace Gloamwell.Game.Tests.Pursuit.PsychoHotel;

/// <summary>Plays the hotel by mouse and keys. It knows where everything lies, but has to go and get it.</summary>
sealed class Guest : IDisposable
{
    public Guest(int level, int seed = 1, bool sandbox = false, bool speedrun = false, Language language = Language.English)
        : this(new(new() { Seed = seed, Language = language }), level, sandbox, speedrun) { }

    /// <summary>
    /// Takes over the player it is given: Dispose ends that player too. The level and sandbox
    /// settings are written before the launch, so that the scene starts with them, and the wait for
    /// the crouch button holds the test back until the controls are there.
    /// </summary>
    public Guest(Player player, int level, bool sandbox = false, bool speedrun = false)
    {
        Player = player;
        Player.Settings.SetInt(Difficulty.LevelKey, level);
        Player.Settings.SetInt(Difficulty.SandboxKey, sandbox ? 1 : 0);
        Player.Launch(Launch.사이코호텔, state => state.사이코호텔_스피드런 = speedrun);
        Db = Player.The<DatabasePsychoHotel>();
        Player.UntilControl("앉기일어나기");
    }

    public Player Player { get; }
    public DatabasePsychoHotel Db { get; }
    public Hotel Hotel => Db.Hotel;
    public Vector3 Feet => Db.fpsc.Node.WorldPosition;

    public void Dispose() => Player.Dispose();

    public void Use(string name) => Use(Player.Game.Scene.Find(name)!);

    public void Use(Node thing)
    {
        Player.Goto(thing);
        Player.Click("상호작용");
        Player.Wait(0.7);
    }

    public void Open(string door)
    {
        var fittings = Hotel.Fittings;
        // Unlocked doors are tried first, then closet and sink doors. A name found in neither
        // makes First throw.
        var leaf =
            Db.Fixtures.UnlockedDoor(door)
            ?? fittings.ClosetDoors.Concat(Hotel.Ground.SinkDoors).First(each => each.Name == door);
        // The pursuer may open it just as the hand goes out, and then the press shuts it.
        for (int tries = 0; tries < 2 && !leaf.Opened; tries++)
            Use(leaf.Animator.Node);
    }

    /// <summary>Opens whatever an item lies behind, and takes it. What was in the hand is left on the spot.</summary>
    public void Fetch(Item item)
    {
        var thing = Db.Items[item];
        // An item is known to be behind something by lying exactly on a spawn point. One that was
        // dropped elsewhere matches none, and is walked to directly.
        foreach (var (area, points) in Hotel.Fittings.SpawnPoints)
            if (Array.IndexOf(points, thing.WorldPosition) is >= 0 and var index)
                Uncover(area, index);
        // Comes after the uncovering, which may leave a plank or a keycard in the hand.
        Drop();
        // Another item may lie on the same point, and come to hand first.
        for (Use(thing); Db.Carried != item; Use(thing))
        {
            // Turns aside before letting go, so that the wrong item does not land back in front of
            // the wanted one.
            Player.Mouse(600, 0);
            Drop();
        }
    }

    public void Drop()
    {
        if (Db.Carried is not null)
            Player.Tap(Key.G);
    }

    /// <summary>The whole way out, up to the turn of the car key.</summary>
    public void Escape()
    {
        // The order follows the locks: each tool is fetched before the thing it opens, and the
        // hammer is fetched a second time because other items have taken its place in the hand.
        Fetch(Item.Hammer);
        Use("2F_Stair_WoodPlank");
        Use("2F_Church_WoodPlank");
        Open("2F_ChurchEntrance_Door");
        foreach (
            var (item, fixture) in (ReadOnlySpan<(Item, string)>)
                [(Item.ChurchKey, "2F_Church_Locker"), (Item.SafeHandle, "Church_Safe_Door")]
        )
            Bring(item, fixture);
        Fetch(Item.FuseRoomKey);
        Use(Hotel.FuseRoom.Door.Animator.Node);
        Bring(Item.DuctTape, "FuseWire_Disconnected");
        Use("Fuse_Lever");
        Fetch(Item.EntranceKey);
        Use(Hotel.Forecourt.Entrance.Animator.Node);
        Use("ExitDoor_Lever");
        Bring(Item.Hammer, "WoodPlank_Exit");
        Bring(Item.CarKey, "Car");
    }

    public void Bring(Item item, string fixture)
    {
        Fetch(item);
        Use(fixture);
    }

    void Uncover(Area area, int index)
    {
        // These two areas lie beyond a gap. Fetching the plank comes back through here for the
        // plank's own place, and ends because the plank is not drawn beyond a crossing, which
        // WayOutTests checks.
        if (area is Area.SpawnPoint_Room5_2f or Area.SpawnPoint_Playroom_3f)
        {
            var crossing = (area == Area.SpawnPoint_Room5_2f ? Hotel.SecondFloor.Corridors : Hotel.ThirdFloor.Corridors).Crossing;
            if (!crossing.Installed)
                Bring(Item.Plank, crossing.Name);
        }
        else if (area == Area.SpawnPoint_ShootingYard_2f && !Db.Fixtures.shootingyard_door_unlocked)
            Bring(Item.Keycard, "ShootingYard_Keypad");
        else if (area == Area.SpawnPoint_1f && index == 2)
            Open("1F_Sink_Door_L");
        else if (area.ToString().Split('_') is [_, ['R', ..] room, var floor])
        {
            // The door names are built from the area's name: SpawnPoint_Room1_2f gives 2F_Room1
            // and so 2F_Room1_Door. Point 0 lies behind both closet doors and point 4 behind the
            // bathroom door; the others need just the room's door.
            string name = $"{floor.ToUpperInvariant()}_{room}";
            Open($"{name}_Door");
            if (index is 0 or 4)
                Open(index == 0 ? $"{name}_Closet1" : $"{name}_BathroomDoor");
            if (index == 0)
                Open($"{name}_Closet2");
        }
    }
}
