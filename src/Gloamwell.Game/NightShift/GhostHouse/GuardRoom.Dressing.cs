/*
 * Furnishes the four walls once the constructor has built the room, its ducts and its doors. Each
 * Dress method takes one wall, and places things along it from its middle or on the floor in the
 * room's own coordinates. Lamps that must fail with the power go through Mains into the list that
 * CutPower and GoDark switch off; a lamp placed without it would stay lit.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

// What the guard sees on each of the four walls.
sealed partial class GuardRoom
{
    /// <summary>The desk stands under the old entrance's dokkaebi, whose mouth is the duct.</summary>
    void DressFront()
    {
        var wall = room.North;
        wall.Fix(Fairground.Flat(Scenery.Dokkaebi, 320), Wall.Spot(0, 0.44f, 0.045f));
        var desk = wall.Stand(Furniture.Table(230, 84, Woods.Walnut), gap: 0.03f);
        desk.With(
            (Fairground.TicketRoll, -0.62f, 0.06f, 25),
            (Clutter.Telephone, -0.95f, 0.2f, 20),
            (Books.Open, 0.1f, 0.24f, -8)
        );
        desk.With(
            (Clutter.Bottle(0x2c8040), 0.68f, -0.1f, 0),
            (Clutter.Ashtray, 0.52f, 0.28f, 0),
            (Clutter.Bell, -0.3f, 0.3f, 0)
        );
        desk.Top(Waxworks.SpareHead(3), -0.92f, -0.14f, yaw: 28);
        // Mains wraps the finished lamp, after its brightness is set, so that the list holds the
        // placed lamp itself.
        Mains(desk.Top(Lamps.Desk, 0.98f, 0.24f, yaw: -125).KeyLight().Shining(0.8f));
        Mains(room.Hang(Fairground.Lantern(0xff5030, cord: 72, range: 2.7f), 1.45f, 1.75f).Flickering(0.25f));
        Mains(room.Hang(Fairground.Lantern(0x60a0ff, cord: 62, range: 2.8f), -1.5f, 1.8f).Shining(0.7f));
        wall.Stand(Furniture.FilingCabinet, 1.85f).With((Clutter.Radio, 0, 0, 20));
        wall.Stand(Depot.Crate(62, "소품"), -1.7f).Top(Depot.Carton(), yaw: 14).Top(Waxworks.SpareHead(2), yaw: -40);
        wall.Mark(Decals.Damp, -1.9f, 2.2f, 1.3f);
        wall.Mark(Decals.Mould, 1.9f, 2.4f, 1.2f);
        desk.With((Clutter.Papers(3), 0.36f, 0.05f, 0), (Clutter.Tin, 0.8f, -0.2f, 0), (Clutter.Pills, -0.36f, 0.02f, 0));
        Talismans(wall, (1.78f, 1.75f), (2.02f, 1.66f), (-1.74f, 1.5f));
    }

    void DressLeft()
    {
        var wall = room.West;
        // The plate names the hall behind this door, the graveyard that the constructor builds on
        // the left. If the halls change sides, this plate and the one on the right must change
        // too.
        wall.Hang(Decor.Plate("1관 공동묘지", 80, 0xe0d8b8, 0x24443c, aspect: 4.4f), 0, 2.66f);
        wall.Stand(Fairground.Flat(Scenery.Reaper, 105), 1.32f, gap: 0.02f).Askew(-2);
        wall.Mark(Decals.Damp, 1.2f, 2.4f, 1.4f);
        // The open door hides this.
        wall.Mark(Decals.Scrawl("아직 거기 있어"), -1.35f, 1.6f, 1.15f).Askew(-6);
        Talismans(wall, (0.86f, 1.9f), (0.9f, 1.45f), (1.9f, 2.05f));
        room.Put(Clutter.Bucket, -1.95f, -1.45f);
        room.Mark(Decals.Footprints, -2.2f, 0.1f, 0.5f, yaw: 84);
    }

    void DressRight()
    {
        var wall = room.East;
        wall.Hang(Decor.Plate("2관 무당집", 80, 0xe0d8b8, 0x5c1818, aspect: 4.4f), 0, 2.66f);
        wall.Hang(Machines.FuseBox, 1.15f, 1.55f);
        wall.Mark(Scenery.Bill, 1.8f, 1.7f, 0.55f).Askew(4);
        wall.Mark(Decals.ClawMarks, 0.92f, 1.05f, 0.3f);
        wall.Mark(Decals.Handprint, -1.1f, 1.55f, 0.2f).Askew(-15);
        wall.Mark(Decals.Crack, -1.5f, 1.6f, 0.9f);
        wall.Stand(Depot.Extinguisher, 0.95f);
        // The head looks out between the light's and the door's buttons, not from under them.
        wall.Stand(Furniture.Stool, 1.34f).Top(Waxworks.SpareHead(0), yaw: 25);
        Talismans(wall, (0.86f, 2.05f));
    }

    /// <summary>The store of things that are waiting to be mended.</summary>
    void DressBack()
    {
        // South is behind the guard, so what stands here is seen only when he turns round.
        var wall = room.South;
        wall.Mark(Scenery.Graveyard, 0, 2.14f, 3).Askew(-1);
        var coffin = wall.Stand(Fairground.Coffin).With((Tools.Toolbox, -0.72f, 0.05f, 20));
        // Kept in a field and out of Mains because the two blackouts treat it differently:
        // CutPower puts the candles out, and GoDark leaves them burning. CutPower relies on this
        // assignment, since the field starts as null.
        candles = coffin.Top(Lamps.Candles, 0.76f, 0.1f);
        Heads(wall.Hang(Shelf, -1.5f, 1.2f), (3, 0.4f, -30), (1, 0.1f, -12), (4, -0.34f, -40));
        // Heads hands back the shelf, so the bottle lands on the board beside the heads.
        Heads(wall.Hang(Shelf, -1.45f, 0.7f).Askew(2), (2, 0.2f, 50), (6, -0.12f, -25)).Top(Clutter.Bottle(), -0.45f);
        Heads(wall.Hang(Shelf, 1.5f, 1.1f).Askew(-2), (5, 0.36f, 35), (2, 0.08f, -35), (0, -0.3f, 22));
        wall.Stand(Depot.Crate(60, "머리"), 1.5f).Top(Waxworks.SpareHead(1), 0.1f, 0.15f, yaw: 40).Toppled();
        room.Fix(Fairground.Taboo(440, rags: 34), new(0, 2.75f, -1.9f));
        wall.Mark(Decals.Handprint, 0.74f, 0.72f, 0.16f).Askew(30);
        // The duct is 1.1 wide, so its mouth ends 0.55 from the middle; at 0.72 the talismans
        // flank it, clear of the shutter.
        Talismans(wall, (-0.72f, 1.26f), (0.72f, 1.24f));
        Mains(room.Hang(Fairground.Lantern(0xffb860, cord: 70, range: 2.8f), -1.55f, -1.7f).Flickering(0.4f));
        Mains(room.Hang(Fairground.Lantern(0x70e0b0, cord: 58, range: 2.6f), 1.6f, -1.75f).Shining(0.55f));
    }

    /// <summary>
    /// Measured in centimetres, while places are in metres: the board's 124 reaches 0.62 to either
    /// side, so an X beyond that would hang in the air. The rod rises from the wall to the board as
    /// a bracket, and Mirror adds its twin at -48.
    /// </summary>
    static Prop Shelf =>
        new(
            "Shelf",
            m =>
            {
                m.Use(Woods.Weathered).Box((0, 14, 0), (124, 3, 28));
                m.Use(Metals.Iron).Rod((48, 0, -13), (48, 14, 9), 0.9f).Mirror();
            }
        );

    static PlacedProp Heads(PlacedProp shelf, params (int Number, float X, float Yaw)[] heads)
    {
        // The tilt comes from the yaw, so that heads differ without another number to give. The
        // remainder keeps its sign and stays within 10 degrees: -30 gives -8, 50 gives 6, and 22
        // gives 0, which leaves that head upright.
        foreach (var (number, x, yaw) in heads)
            shelf.Top(Waxworks.SpareHead(number), x, 0, yaw).Askew(yaw % 11);
        return shelf;
    }

    static void Talismans(Wall wall, params (float Along, float Height)[] places)
    {
        // The index picks the talisman and its tilt, and starts at 0 for each wall: three places
        // get tilts of 5, -7 and 5. Reordering the places therefore changes which talisman hangs
        // where.
        foreach (var (index, (along, height)) in places.Index())
            wall.Mark(Scenery.Talisman(index), along, height, 0.13f).Askew(index % 2 == 0 ? 5 : -7);
    }

    void Mains(PlacedProp lamp) => 기본light.Add(lamp);
}
