namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>A stretch of duct, and the door at its end. Part 1 is the far one; part 2 opens into the room.</summary>
readonly record struct Duct(Bearing Side, int Part);

/// <summary>The four doors in the ducts, of which one at most is closed.</summary>
sealed class VentDoors(DatabaseGhostHouse db)
{
    /// <summary>Each door, with the name of its button.</summary>
    public static readonly (Duct Duct, string Name)[] All =
    [
        (new(Bearing.Front, 1), "정면벤트문닫기1"),
        (new(Bearing.Front, 2), "정면벤트문닫기2"),
        (new(Bearing.Back, 1), "후면벤트문닫기1"),
        (new(Bearing.Back, 2), "후면벤트문닫기2"),
    ];

    public Duct? Closed { get; private set; }

    /// <summary>1 while a vent door draws power.</summary>
    public int 벤트전력소모중 => Closed is null ? 0 : 1;

    public void Toggle(Duct door)
    {
        Closed = Closed == door ? null : door;
        db.Sounds.비프sound.Play();
        db.Hud.Tablet.ShowClosed(Closed);
        db.Room.벤트정문anim.Set("close", Closed == new Duct(Bearing.Front, 2));
        db.Room.벤트후문anim.Set("close", Closed == new Duct(Bearing.Back, 2));
    }
}
