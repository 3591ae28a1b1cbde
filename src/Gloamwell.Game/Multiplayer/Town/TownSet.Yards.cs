/*
 * Lays out the homes when the TownSet constructor calls AddYards. A walled yard is a node turned
 * towards its gate, and its contents are placed in its own space, with +Z towards the gate. A
 * croft has no node and is placed straight on the land, facing south.
 */
namespace Gloamwell.Game.Multiplayer.Town;

// The homes: each a house at the back of a walled yard, whose gate is on the lane or the alley.
public sealed partial class TownSet
{
    const float YardSide = 12;

    void AddYards()
    {
        // Yards west of the lane turn their gates east with 90, those east of it west with 270.
        AddYard(-10.4f, 9, gateTo: 90, Hanok.House(3), Amber);
        AddYard(10.4f, 9, gateTo: 270, Hanok.House(3, thatched: true), Maple);
        AddYard(-10.4f, -7.2f, gateTo: 90, Hanok.House(3, thatched: true), Ginkgo);
        AddYard(10.4f, -7.2f, gateTo: 270, Hanok.House(3), Amber);

        AddCroft(-27, 8.5f, Hanok.House(2, thatched: true));
        AddCroft(27, 9.5f, Hanok.House(3));
        AddCroft(-28, -6, Hanok.House(3));
        AddCroft(27, -6, Hanok.House(2, thatched: true));
    }

    void AddYard(float x, float z, float gateTo, Prop house, Color tree)
    {
        const float half = YardSide / 2,
            gate = 1.4f;
        var yard = land.Add("Yard", new(x, 0, z), gateTo);
        // A square covers the same ground after a quarter turn, so gateTo can be ignored here;
        // another angle would leave the corners outside.
        land.Clear(x, z, YardSide, YardSide);
        yard.Put(house, 0, -3);
        yard.Put(Hanok.Gate, 0, half);
        yard.Fix(Village.SilkLantern, new(0.85f, 2.35f, half + 0.3f));
        yard.Mark(Weather.SweptEarth, 0, 2.4f, width: 11);
        yard.Put(Village.Jars, -4.2f, 3.6f, yaw: 90);
        yard.Put(Village.Chillies, 2.6f, 2.6f, yaw: 14);
        yard.Put(Flora.Tree(3, tree), 4.7f, 4.5f, yaw: z * 20).Scaled(0.75f);
        yard.Emit(Weather.Smoke, new(-2.6f, 4.6f, -4));
        foreach (float side in (float[])[-1, 1])
        {
            // Fence takes land coordinates, so At turns the yard's points into them: in the first
            // yard (1.4, 6) becomes (-4.4, 7.6). Each side runs from the gate to the corner and
            // back to -1, leaving a gap of 2.8 for the gate.
            land.Fence(Hanok.Wall, At(side * gate, half), At(side * half, half), At(side * half, -1));
            Weather.Bed(yard, new(side * 3.8f, 0, half + 0.6f), new(2, 0.25f), 9, keepClear: 0, Cosmos);
        }

        (float, float) At(float across, float forward)
        {
            var point = land.ToLocal(yard.ToWorld(new(across, 0, forward)));
            return (point.X, point.Z);
        }
    }

    /// <summary>A house that faces south over its kitchen garden.</summary>
    void AddCroft(float x, float z, Prop house)
    {
        // Centred 2 south of the house, so that it reaches from z - 7 to z + 3 and takes in the
        // garden.
        land.Clear(x, z - 2, 13, 10);
        land.Put(house, x, z, yaw: 180);
        land.Put(Countryside.Cabbages(2, 6), x - 3, z - 5.6f);
        land.Put(Village.Haystack, x + 6.2f, z - 2);
        land.Put(Village.Jars, x + 3.2f, z - 5.2f, yaw: 180);
    }
}
