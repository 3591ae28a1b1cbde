/*
 * Furnishes the two halls that open off the guard room along the x axis. Graveyard runs from -end
 * to -GuardRoom.Reach and Shrine from GuardRoom.Reach to end, so both stop at the room's edge.
 * Both methods add a room to the building, dress it, and then call ShowLight, which puts the
 * hall's coloured light under the showLights node and not under the hall. That one node therefore
 * holds both lights, and the halls share nothing else.
 */
namespace Gloamwell.Game.NightShift.GhostHouse;

/// <summary>The two halls that customers walk through. Their coloured show lights come on with the guard's own.</summary>
static class ShowHalls
{
    /// <summary>
    /// Half the extent in z, so both halls are 3 wide. The props' z offsets, up to 1.1, are fixed
    /// numbers that do not follow it.
    /// </summary>
    const float HalfWidth = 1.5f;

    /// <summary>To the left: guardian posts, graves and a painted moon.</summary>
    public static void Graveyard(Building house, Node showLights, float end)
    {
        var style = new RoomStyle(Wallpapers.Boards.Tinted(0x485450), Grounds.Leaves, Plain.Matte(0x181c1c), Woods.Ebony);
        var hall = house.Room("Graveyard", (-end, -HalfWidth), (-GuardRoom.Reach, HalfWidth), style);
        hall.West.Mark(Scenery.Graveyard, 0, 1.5f, 5.4f);
        hall.Put(Fairground.Jangseung(), 1.1f, 0.95f, yaw: 108).Askew(3);
        hall.Put(Fairground.Jangseung("지하여장군"), 0.3f, -1.05f, yaw: 76).Askew(-4);
        hall.Put(Street.Gravestone("무명씨"), 1.9f, -0.8f, yaw: 70).Scaled(0.8f).Askew(6);
        hall.Put(Street.Gravestone("경비원"), -1, 0.9f, yaw: 110);
        hall.Put(Flora.DeadTree(2), -2.2f, -1.1f).Scaled(0.5f);
        // Two staggered rows along the sides: x = 2.4 gives one clump at 2.4 turned by 216 and
        // another at 1.8 turned by 120, so the repeated prop looks less alike.
        foreach (float x in (float[])[2.4f, 0.8f, -0.6f, -2])
        {
            hall.Put(Flora.Weeds, x, 0.75f, yaw: x * 90);
            hall.Put(Flora.Weeds, x - 0.6f, -0.75f, yaw: x * 50);
        }
        hall.Fix(Fairground.Taboo(290, rags: 50), new(-0.4f, 2.8f, 0), yaw: 90);
        hall.Shine(new(-2.6f, 1.9f, 0.3f), 0x60e0c0, 0.2f, 2.6f);
        ShowLight(showLights, Bearing.Left, 0x40f0a0);
        hall.AddLoop(Beds.Wind, volume: 0.4f, range: 10);
    }

    /// <summary>To the right: a shaman's house, hung with rags and lanterns.</summary>
    public static void Shrine(Building house, Node showLights, float end)
    {
        var style = new RoomStyle(Scenery.Hanji.Tinted(0x8c5048), Floors.OldPlanks, Plain.Matte(0x1c1414), Woods.Ebony);
        var hall = house.Room("Shrine", (GuardRoom.Reach, -HalfWidth), (end, HalfWidth), style);
        // Added to the height that Stand has worked out, because the altar stands before the same
        // wall.
        hall.East.Stand(Fairground.Flat(Scenery.Dokkaebi, 290)).Position += Vector3.UnitY * 0.6f;
        hall.East.Stand(Furniture.Altar, gap: 0.3f)
            .With((Waxworks.SpareHead(3), 0, 0, 0), (Lamps.Candles, 0.5f, 0, 0), (Clutter.Vase(0xd8d8d0), -0.5f, 0, 0));
        foreach (float x in (float[])[-1.9f, -0.2f, 1.5f])
        {
            hall.Fix(Fairground.Taboo(280 + x * 5, rags: 60), new(x, 2.85f, 0), yaw: -90);
            foreach (float z in (float[])[-1, 1])
                hall.Hang(Fairground.Lantern(0xff5030, cord: 70, range: 0), x + 0.7f, z).Shining(0.12f);
        }
        hall.Put(Fairground.Flat(Scenery.Reaper, 100), 0.6f, -1.05f, yaw: -75);
        hall.Put(Depot.Cask, -0.9f, 1.05f).Top(Waxworks.SpareHead(1), yaw: -100);
        hall.Mark(Decals.BloodTrail, -1, 0, 0.9f, yaw: 88);
        ShowLight(showLights, Bearing.Right, 0xff3860);
    }

    /// <summary>
    /// The distance of 6.4 is fixed and does not depend on end, so a change in the halls' length
    /// leaves the lights where they were.
    /// </summary>
    static void ShowLight(Node showLights, Bearing way, Color color) =>
        showLights.Shine(way.At(6.4f, height: 2.1f), color, 1.5f, 4.6f);
}
