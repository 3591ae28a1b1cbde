namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The light that the guard holds on a hall or a duct. There is one of it, whichever way it points.</summary>
sealed class Torch(DatabaseGhostHouse db)
{
    const float SecondsToRepair = 6;

    /// <summary>The name of each view's hold button.</summary>
    public static readonly (Bearing Way, string Name)[] Holds =
    [
        (Bearing.Front, "GhostHouseFrontLight"),
        (Bearing.Right, "GhostHouseRightLight"),
        (Bearing.Back, "GhostHouseBackLight"),
        (Bearing.Left, "GhostHouseLeftLight"),
    ];

    /// <summary>The light is broken.</summary>
    public bool 전등고장 { get; private set; }

    /// <summary>1 while the light draws power.</summary>
    public int 전등전력소모중 { get; private set; }

    SystemTablet.Line Line => db.Hud.Tablet.Light;

    public void Press(Bearing way)
    {
        db.Hud.Frame.CloseMemo();
        if (전등고장)
        {
            전등전력소모중 = 0;
            db.Sounds.손전등sound.Play();
            return;
        }
        전등전력소모중 = 1;
        db.Room.Peering.Set("on");
        db.Room.LightOn(way).Show();
        if (Finds(way))
            db.Sounds.Startle();
    }

    public void Release(Bearing way)
    {
        전등전력소모중 = 0;
        PutOut(way);
    }

    /// <summary>Puts the light out under a hand that still holds its switch, so that it goes on drawing power until let go.</summary>
    public void PutOut(Bearing way)
    {
        db.Room.Peering.Set("on", false);
        db.Room.LightOn(way).Hide();
    }

    public void Break()
    {
        전등고장 = Line.Fix.Interactable = true;
        Line.Status.Text = GhostHouseTexts.LightBroken;
        db.Sounds.전등고장sound.Play();
    }

    public void Repair()
    {
        Line.Fix.Interactable = false;
        Line.Fix.Text = GhostHouseTexts.Fixing;
        Line.ShowProgress(SecondsToRepair);
        db.After(SecondsToRepair, 전등수리);
    }

    /// <summary>The light has been mended.</summary>
    void 전등수리()
    {
        전등고장 = false;
        (Line.Status.Text, Line.Fix.Text) = (GhostHouseTexts.LightStable, GhostHouseTexts.FixLight);
        db.Sounds.Repaired.Play();
    }

    bool Finds(Bearing way) =>
        way switch
        {
            Bearing.Left => db.Psychopath.IsInDoorway,
            Bearing.Right => db.Sociopath.IsInDoorway,
            _ => db.Clown.IsInMouthOf(way),
        };
}
