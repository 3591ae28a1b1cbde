/*
 * Lays four corridors around a middle block that runs from 2.4 to 13.6 in x and from 2.4 to 9.6 in
 * z, and puts the stairwell at the block's east end. The west and east corridors fit between the
 * south and north ones and are joined to them by archways, which closes the ring. The passage
 * leaves the north corridor and must exist before its Crossing, which cuts the hole in its floor.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The ring of corridors on an upper floor, with the stairs at its heart and the broken passage off its north side.</summary>
public sealed class Corridors
{
    public Corridors(Fittings fit, int storey, RoomStyle style, string crossing)
    {
        South = fit.Zone("South corridor", (0, 0), (16, 2.4f), style, storey);
        North = fit.Zone("North corridor", (0, 9.6f), (16, 12), style, storey);
        West = fit.Zone("West corridor", (0, 2.4f), (2.4f, 9.6f), style, storey);
        East = fit.Zone("East corridor", (13.6f, 2.4f), (16, 9.6f), style, storey);
        Passage = fit.Zone("Passage", (6.6f, 12), (9.4f, 16.6f), RoomStyle.Derelict, storey);
        Stairwell = fit.Zone("Stairwell", (10.4f, 2.4f), (13.6f, 9.6f), RoomStyle.Derelict, storey);
        foreach (var side in (Room[])[West, East])
        {
            // The arch is centred on the corridor, at x = 1.2 or 14.8, and its width of 2 leaves
            // 0.2 of wall on either side.
            fit.Archway(side.South, side.Position.X, 2, 2.6f);
            fit.Archway(side.North, side.Position.X, 2, 2.6f);
        }
        fit.Archway(Passage.South, 8, 2.2f, 2.5f);
        Crossing = new(Passage, crossing);
        // One can see through the broken floor, so the sightlines must know of the hole as well.
        fit.Sightlines.Down(Passage.Position, 1.5f);
        fit.Archway(Passage.North, 8, 1.2f, 2.2f);
        Passage.Hang(Lamps.Bulb, 0.5f, -0.9f).Shining(0.55f).Flickering(0.6f);
        Passage.West.Mark(Decals.Crack, 0, 1.6f, 2);
        Passage.East.Mark(Decals.Damp, 0, 2, 2.2f);
        Passage.Put(Clutter.Rubble(35), -0.85f, -1.6f);
        Passage.Put(Street.Cone, 1, -1.4f);
        Passage.Cobwebs();
    }

    public Room South { get; }
    public Room North { get; }
    public Room West { get; }
    public Room East { get; }
    public Room Passage { get; }
    public Room Stairwell { get; }
    public Crossing Crossing { get; }

    /// <summary>Opens a room in the middle to the corridors on both of its sides.</summary>
    public static void OpenThrough(Fittings fit, Room room, float at, float width)
    {
        // Both openings are cut at the same building x in the room's own walls, so the room must
        // reach from the south corridor to the north one, from z = 2.4 to 9.6.
        fit.Archway(room.South, at, width, 2.5f);
        fit.Archway(room.North, at, width, 2.5f);
    }
}
