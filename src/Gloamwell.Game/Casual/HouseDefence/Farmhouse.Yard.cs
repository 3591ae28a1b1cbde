/*
 * Lays out the yard round the house: paths, fences, props, and then the trees and growth along the
 * edge. The paths start far out and end at the doorways, and the fences leave a gap wherever a
 * path comes through.
 */
namespace Gloamwell.Game.Casual.HouseDefence;

public sealed partial class Farmhouse
{
    static void Landscape(Land land)
    {
        // The boulder's round is kept free.
        land.Clear(0, 0, 22, 22);
        land.Path(Grounds.Dirt, 2.2f, (0, 26), (0.4f, 14), (0, 4));
        land.Path(Grounds.Dirt, 1.6f, (-18, 24), (-9, 13), (-1, 7));
        land.Path(Grounds.Dirt, 1.7f, (26, 0), (14, 0.4f), (5, 0));
        land.Path(Grounds.Dirt, 1.7f, (-1.5f, -26), (-2, -14), (-1.5f, -4));
        // The gaps belong to the paths: x from -2.2 to 2.5 in front, z from -2.5 to 2.5 at the
        // side, x from -4.5 to 1 behind, and the open north-west corner for the second front.
        land.Fence(Street.RailFence, (2.5f, 12.5f), (12.5f, 12.5f), (12.5f, 2.5f));
        land.Fence(Street.RailFence, (12.5f, -2.5f), (12.5f, -12.5f), (1, -12.5f));
        land.Fence(Street.RailFence, (-4.5f, -12.5f), (-12.5f, -12.5f), (-12.5f, 10));
        land.Fence(Street.RailFence, (-6.5f, 12.5f), (-2.2f, 12.5f));

        land.Put(Lamps.Street, -2.1f, 11.8f, yaw: 90).Flickering(0.25f);
        land.Put(Street.Letterbox, 2, 12);
        land.Put(Vehicles.Car(0x6c8484), 5.2f, 15.2f, yaw: 245).Off();
        land.Put(Flora.DeadTree(1), -5, 15);
        land.Clear(2, 20, 13, 14);
        land.Put(Street.TelegraphPole, -6.5f, 23);
        land.Put(Lamps.Street, 11.8f, 2.1f, yaw: 180);
        land.Put(Street.Well, 15.5f, -3.2f);
        land.Put(Flora.DeadTree(2), 18, 3.4f);
        land.Put(Depot.Barrel(0x904028), -3.4f, 6.2f);
        land.Put(Depot.Tyre, 6.2f, 3);
        land.Put(Flora.DeadTree(3), 1.8f, -16);
        // Even stones stand left of the back path and odd ones right, each 1.3 further out: the
        // second is at (0.6, -15.1), turned by -3 and leaning by -2.
        foreach (var (index, name) in ((string[])["R.I.P.", "MOTHER", "1987", "SORRY"]).Index())
            land.Put(Street.Gravestone(name), index % 2 == 0 ? -4.2f : 0.6f, -13.8f - index * 1.3f, yaw: index * 9 - 12)
                .Askew(index * 4 - 6);
        land.Mark(Decals.BloodPool, -0.4f, 7.5f, 1.5f);

        land.Scatter(34, 2.5f, Flora.Pine(1), Flora.Pine(2));
        land.Verge(420, 0, 3.5f, Flora.Tuft, Flora.Tuft, Flora.Weeds);
        land.Enclose();
    }
}
