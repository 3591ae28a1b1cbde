/*
 * Looks up a thing by its node's name and either tells what the player may do with it or does it.
 * The constructor fills one table area by area: Add makes the entry, and When, Needs and Always
 * are shorter ways to call it. Doors that the pursuer may use go into a second table as well,
 * which his door loop asks through UnlockedDoor. A thing with no entry can still be picked up if
 * it is a known item. Conditions are passed as functions and asked at each look and press, so one
 * action opens the way to the next.
 */
using Gloamwell.Game.Pursuit.PsychoHotel.Premises;
using static Gloamwell.Game.Pursuit.PsychoHotel.HotelIcons;
using Texts = Gloamwell.Game.Pursuit.PsychoHotel.LanguageDatabasePsychoHotel;

namespace Gloamwell.Game.Pursuit.PsychoHotel;

/// <summary>What the player is told of the thing that he looks at.</summary>
/// <param name="Icon">Of the interact button, if it is offered.</param>
public readonly record struct Prompt(Sprite? Icon = null, Phrase Hint = default, bool Hides = false);

/// <summary>Each thing in the hotel that can be worked, by its name: what it offers, and what it does.</summary>
public sealed class Fixtures
{
    /// <summary>
    /// An index into Hotel.move_point, so reordering that list would change where the pursuer is
    /// sent when the shutter opens.
    /// </summary>
    const int GaragePoint = 2;

    readonly Dictionary<string, (Func<Prompt> Offer, Action Work)> fixtures = [];
    /// <summary>
    /// Closet and sink doors are left out, so UnlockedDoor gives null for them and the pursuer does
    /// not open them.
    /// </summary>
    readonly Dictionary<string, (HotelDoor Door, Func<bool> IsUnlocked)> doors = [];
    readonly DatabasePsychoHotel db;
    readonly Hotel hotel;
    readonly HotelSounds sounds;

    /// <summary>
    /// The db must already have its Hotel, Sounds and Held: Needs binds db.Held.Swing at once, not
    /// when the tool is used.
    /// </summary>
    public Fixtures(DatabasePsychoHotel db)
    {
        (this.db, hotel, sounds) = (db, db.Hotel, db.Sounds);
        AddDoors();
        AddChurch(hotel.Church);
        AddDiversions(hotel.SecondFloor, hotel.ShootingYard);
        AddWayOut(hotel.FuseRoom, hotel.Forecourt);
        foreach (var crossing in hotel.Crossings)
            AddCrossing(crossing);
        // Interacting does nothing here. The prompt carries Hides and no icon, so it offers hiding
        // in place of the interact button.
        foreach (var place in hotel.Fittings.HidingPlaces)
        foreach (string name in place.Names)
            Add(name, () => new(Hint: name == "1F_Art" ? Texts.HideBehind : Texts.HideInside, Hides: true), () => { });
    }

    /// <summary>The car has been unlocked.</summary>
    public event Action? Escaping;

    /// <summary>The exit lever has set the garage's shutter going.</summary>
    public event Action? GarageOpening;

    /// <summary>
    /// Progress is read from the scene, not from fields. Once Unlock hides the church's locker, for
    /// example, church_locker_unlocked is true. Hiding such a node for another reason would
    /// therefore count as progress too.
    /// </summary>
    public bool church_block_destroyed => !hotel.Church.Board.Active;
    public bool church_locker_unlocked => !hotel.Church.Locker.Active;
    public bool safehandle_unlocked => hotel.Church.Handle.Active;
    public bool paintgun_chest_door_unlocked => !hotel.ShootingYard.Lock.Active;
    /// <summary>
    /// Open counts as unlocked, so the keypad offers nothing and does nothing while the door stands
    /// open.
    /// </summary>
    public bool shootingyard_door_unlocked => hotel.ShootingYard.Door.Opened;
    public bool fuse_taped => hotel.FuseRoom.Mended.Active;
    public bool fuse_on => hotel.FuseRoom.Lever.Animator.IsSet("on");
    public bool escape_lever_on => hotel.Forecourt.Lever.Animator.IsSet("on");
    public bool woodplank_exit_broke => !hotel.Forecourt.Board.Active;

    public Prompt PromptOf(Node thing) =>
        fixtures.TryGetValue(thing.Name, out var fixture) ? fixture.Offer()
        : Takeable(thing) is { } item ? new(grab_spr, item.Title)
        : default;

    /// <summary>
    /// Looks in the same order as PromptOf, fixtures before items, so that a press does what the
    /// prompt offered.
    /// </summary>
    public void Work(Node thing)
    {
        if (fixtures.TryGetValue(thing.Name, out var fixture))
            fixture.Work();
        else if (Takeable(thing) is { } item)
        {
            // The node in the world is only hidden; what appears in the hand is a copy of its own
            // from HeldItems.
            thing.Hide();
            Take(item);
        }
    }

    /// <summary>The door of that name, if it is one that the pursuer may open.</summary>
    public HotelDoor? UnlockedDoor(string name) => doors.TryGetValue(name, out var way) && way.IsUnlocked() ? way.Door : null;

    /// <summary>
    /// Only an empty hand can take something, and the paint gun also waits until the chest's lock
    /// has been cut.
    /// </summary>
    Item? Takeable(Node thing) =>
        !db.player_item_equiped && WorldItems.KindOf(thing) is { } item && (item != Item.PaintGun || paintgun_chest_door_unlocked)
            ? item
            : null;

    /// <summary>
    /// Null empties the hand, which is how the handle, the tape and a laid plank are used up.
    /// </summary>
    void Take(Item? item)
    {
        sounds.item_equip_sound.Play();
        db.Carried = item;
    }

    /// <summary>
    /// Dictionary.Add throws on a name that is already there, so names must be unique across all
    /// the areas or the constructor fails.
    /// </summary>
    void Add(string name, Func<Prompt> offer, Action work) => fixtures.Add(name, (offer, work));

    /// <summary>Something that needs a tool, and says so to whoever has not got it.</summary>
    /// <param name="isDue">Whether it is still to be done; always, if not given.</param>
    void Needs(string name, Item tool, Sprite icon, Phrase lack, Action work, Func<bool>? isDue = null) =>
        When(name, () => db.Carried == tool, icon, lack, work + db.Held.Swing, isDue);

    /// <summary>
    /// A missing isDue counts as still due. When it returns false there is neither icon nor hint;
    /// when it is due but not ready, only the hint is shown.
    /// </summary>
    void When(string name, Func<bool> isReady, Sprite icon, Phrase lack, Action work, Func<bool>? isDue = null) =>
        Add(
            name,
            () =>
                isDue?.Invoke() == false ? default
                : isReady() ? new(icon)
                : new(Hint: lack),
            () =>
            {
                // Tested again on the press, so work cannot run on the strength of an earlier
                // prompt.
                if (isDue?.Invoke() != false && isReady())
                    work();
            }
        );

    void Always(string name, Action work) => Add(name, () => new(hand_spr), work);

    void AddDoors()
    {
        foreach (var door in hotel.Fittings.RoomDoors)
            AddDoor(door, () => true);
        AddLockedDoor(hotel.Forecourt.Entrance, Item.EntranceKey);
        AddLockedDoor(hotel.FuseRoom.Door, Item.FuseRoomKey);
        foreach (var door in hotel.Fittings.ClosetDoors)
            Always(door.Name, () => Swing(door));
        // Three names share one action that toggles both doors, so the pair keeps in step
        // whichever part is looked at.
        var sink = hotel.Ground.SinkDoors;
        foreach (string name in (string[])["1F_SInk", sink[0].Name, sink[1].Name])
            Always(name, () => Array.ForEach(sink, Swing));
    }

    /// <summary>
    /// One condition serves both the player and the pursuer. A locked door here has an empty hint,
    /// so the player is told nothing.
    /// </summary>
    void AddDoor(HotelDoor door, Func<bool> isUnlocked)
    {
        doors.Add(door.Name, (door, isUnlocked));
        When(door.Name, isUnlocked, hand_spr, default, () => SwingNoisily(door));
    }

    /// <summary>The press that unlocks it also opens it, and the key stays in the hand.</summary>
    void AddLockedDoor(HotelDoor door, Item key)
    {
        // A local of its own for each door, shared by the functions below. Once the player has
        // turned the key, the pursuer can use the door as well.
        bool unlocked = false;
        doors.Add(door.Name, (door, () => unlocked));
        Add(
            door.Name,
            () =>
                unlocked ? new(hand_spr)
                : db.Carried == key ? new(unlock_spr)
                : new(Hint: Texts.NeedKey),
            () =>
            {
                // The assignment runs only while the door is locked, so the sound plays on the one
                // press that unlocks it. Later presses need no key.
                if (!unlocked && (unlocked = db.Carried == key))
                    sounds.key_unlock_sound.Play();
                if (unlocked)
                    SwingNoisily(door);
            }
        );
    }

    static void Swing(HotelDoor door)
    {
        door.Sound.Play();
        door.Toggle();
    }

    /// <summary>
    /// Kept apart from Swing so that closets, the sink and the safe can be worked without a call to
    /// MakeNoise.
    /// </summary>
    void SwingNoisily(HotelDoor door)
    {
        Swing(door);
        db.MakeNoise();
    }

    void AddBoard(Node board) =>
        Needs(
            board.Name,
            Item.Hammer,
            hammer_spr,
            Texts.Breakable,
            () =>
            {
                sounds.wood_destroyed_sound.Play();
                Splinters.Replace(board);
                db.MakeNoise();
            }
        );

    void AddChurch(Church church)
    {
        AddBoard(church.Board);
        AddDoor(church.Entrance, () => church_block_destroyed);
        AddDoor(church.Door, () => church_locker_unlocked);
        Needs(church.Locker.Name, Item.ChurchKey, unlock_spr, Texts.NeedKey, Unlock);
        // The safe and its door answer alike. After the handle is fitted, neither offers anything,
        // so the safe cannot be shut again from here.
        foreach (string name in (string[])["Church_Safe", church.Safe.Name])
            Needs(name, Item.SafeHandle, hand_spr, Texts.NeedHandle, FitHandle, () => !safehandle_unlocked);

        void Unlock()
        {
            sounds.key_unlock_sound.Play();
            church.Unlocking.Restart("unlock");
            // This is what makes church_locker_unlocked true, and so opens the door to the pursuer
            // too.
            church.Locker.Hide();
            SwingNoisily(church.Door);
        }

        void FitHandle()
        {
            Take(null);
            church.Handle.Show();
            Swing(church.Safe);
        }
    }

    /// <summary>What helps, but is not on the way out.</summary>
    void AddDiversions(SecondFloor floor, ShootingYard yard)
    {
        AddBoard(floor.StairBoard);
        Needs(
            "ShootingYard_Keypad",
            Item.Keycard,
            unlock_spr,
            Texts.NeedCard,
            () => SwingNoisily(yard.Door),
            () => !shootingyard_door_unlocked
        );
        Needs(yard.Lock.Name, Item.WireCutter, cut_spr, Texts.NeedCutter, OpenChest);
        foreach (var wire in Wire.All)
            Needs(wire.Name, Item.WireCutter, cut_spr, Texts.NeedCutter, () => Cut(wire));
        Always("Raider_Button", SwitchRaider);

        void OpenChest()
        {
            yard.Lock.Hide();
            yard.Chest.Set("open");
            sounds.cut_sound.Play();
        }

        void SwitchRaider()
        {
            sounds.switch_sound.Play();
            // Assigns from right to left, so the laser and the flag always agree. FollowPursuer
            // aims the raider while the flag is set.
            floor.RaiderLaser.Active = db.raider_on = !db.raider_on;
        }
    }

    void Cut(Wire wire)
    {
        var floor = hotel.SecondFloor;
        // The whole group goes, whichever wire was cut. It must be hidden before Bake, or the new
        // paths would still lead round it.
        floor.Wires.Hide();
        if (wire == db.SafeWire)
        {
            sounds.cut_sound.Play();
            // Until now the pursuer has planned his ways round the wires.
            db.Scene.Navigation.Bake();
            return;
        }
        floor.Explosion.Play();
        sounds.explode_sound.Play();
        // Comes before the blast is staged, so the controls, the music and the pursuer have
        // stopped when that shot starts.
        db.GameOver();
        db.Capture.CutFrom(db.player_cam.Node, Plan.Second);
        db.fpsc.Node.Hide();
        db.Capture.Blast.Start();
    }

    /// <summary>
    /// A crossing has two entries: the gap, which takes a plank from the hand, and the laid plank,
    /// which gives it back to an empty one.
    /// </summary>
    void AddCrossing(Crossing crossing)
    {
        Needs(crossing.Name, Item.Plank, hand_spr, Texts.NeedStep, () => Lay(true));
        Add(
            crossing.Plank.Name,
            () => db.player_item_equiped ? default : new(grab_spr, Item.Plank.Title),
            () =>
            {
                if (!db.player_item_equiped)
                    Lay(false);
            }
        );

        void Lay(bool down)
        {
            // Only when the plank is taken up: if FootingFor gives a point for where the player
            // stands, he is moved there before his footing goes.
            if (!down && crossing.FootingFor(db.fpsc.Node.WorldPosition) is { } end)
                db.fpsc.Teleport(end);
            // These two lines keep the plank in one place, either across the gap or in the hand.
            crossing.Installed = down;
            Take(down ? null : Item.Plank);
        }
    }

    /// <summary>
    /// The steps form a chain: tape lets the fuse lever work, and power lets the exit lever work.
    /// The car is separate and stays silent, without even a hint, until the exit board is broken.
    /// </summary>
    void AddWayOut(FuseRoom fuses, Forecourt yard)
    {
        Needs(fuses.Torn.Name, Item.DuctTape, hand_spr, Texts.Disconnected, Tape);
        When(fuses.Lever.Name, () => fuse_taped, hand_spr, Texts.NotWorking, PowerUp, () => !fuse_on);
        When(yard.Lever.Name, () => fuse_on, hand_spr, Texts.NoPower, OpenGarage, () => !escape_lever_on);
        AddBoard(yard.Board);
        Needs(yard.Car.Name, Item.CarKey, unlock_spr, Texts.NeedCarKey, () => Escaping?.Invoke(), () => woodplank_exit_broke);

        void Tape()
        {
            Take(null);
            (fuses.Torn.Active, fuses.Mended.Active) = (false, true);
        }

        void PowerUp()
        {
            sounds.switch_sound.Play();
            // fuse_on asks the animator for this same name, so the two must be changed together.
            fuses.Lever.Animator.Restart("on");
            fuses.Pilot.Lamp.IsOn = yard.Pilot.Lamp.IsOn = true;
        }

        void OpenGarage()
        {
            sounds.lever_sound.Play();
            yard.Lever.Animator.Restart("on");
            yard.Shutter.Open();
            GarageOpening?.Invoke();
            // Holds only until the route loop next wakes, within ten seconds, and picks another
            // goal in a patrol or a chase.
            db.psychopath_agent.Destination = Hotel.move_point[GaragePoint];
        }
    }
}
