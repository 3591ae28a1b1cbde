/*
 * Builds the whole village in its constructor, for the playable town and for the views in
 * TownViews alike. Ground, wall and ways come first, then the square, shop, grove, pond, homes,
 * fields and green, and last the wild plants that fill what is left. Most things are placed in the
 * land's own coordinates, where x = 0 is the middle, but the bus and the rabbit belong to the
 * scene and use world positions. The shop, grove, mill, bus and rabbit are kept as properties for
 * sound and behaviour to be attached to.
 */
namespace Gloamwell.Game.Multiplayer.Town;

/// <summary>
/// The village at sundown. A lane runs north from the bus stop, through rice fields and walled yards, to the square; the pond
/// lies west of that and the maple grove east. All is placed from the middle of the land, which is at x = 50.
/// </summary>
public sealed partial class TownSet
{
    public const float SunBearing = 243;

    const float SunElevation = 24;

    public static readonly Vector3 Middle = new(50, 0, 0);

    static readonly Color Ginkgo = 0xffd828;
    static readonly Color Maple = 0xf06030;
    static readonly Color Amber = 0xf0a038;
    static readonly Color Green = 0xa0b850;

    readonly Land land;

    public TownSet(Scene scene)
    {
        var heavens = scene.Add("Heavens", Middle);
        heavens.AddSky(Skies.Golden, SunBearing).Node.Rotation = Angles.Euler(SunElevation, 180);
        heavens.Fix(Countryside.Mountains);
        land = scene.Root.AddLand("Village", 102, 122, Grounds.Grass.Tinted(0xe8e078), Middle);
        land.Enclose();
        // Half of the land's 102 by 122 each way, with the first corner repeated to close the
        // ring. Walkable reaches one unit beyond it on each side, so a change of size touches all
        // three.
        land.Fence(Village.FieldWall, (-51, -61), (51, -61), (51, 61), (-51, 61), (-51, -61));

        LayWays();
        AddSquare();
        Shop = new(land.Add("Shop", new(9.6f, 0, 30), yaw: 228));
        land.Clear(9.6f, 30, 10, 10);
        Grove = land.Attach(new Grove { Position = new(27, 0, 31) }).Grow();
        land.Clear(27, 31, 22, 24);
        // AddPond hands back the water wheel, on which TownSound puts its noise.
        Mill = AddPond();
        AddYards();
        AddFields();
        AddGreen();
        // Comes after every Clear and building, so that the scattering has them all to work round.
        Plant();

        // Needs no position, since TownBus parks itself at the stop when it is attached.
        Bus = scene.Add("Bus").Add(new TownBus());
        Rabbit = scene.Add("Town rabbit", Middle + new Vector3(1.5f, 0, 4));
    }

    /// <summary>The land within its wall, where animals and the bus find their ways; the hills beyond are only seen.</summary>
    public Bounds Walkable => Bounds.Around(Middle, new(104, 20, 124));

    public TownShop Shop { get; }
    public Grove Grove { get; }
    public Node Mill { get; }
    public TownBus Bus { get; }
    public Node Rabbit { get; }

    void LayWays()
    {
        (float, float)[] ring = [.. BusRoute.Every(5).Select(point => (point.X - Middle.X, point.Z))];
        // The route is in world coordinates, so Middle was taken off to bring it onto the land: a
        // world x of 50 becomes 0. The first point is added again to close the loop.
        land.Road(Grounds.Asphalt, 7, [.. ring, ring[0]]);
        land.Path(Weather.Earth, 4.4f, (0, -34), (0.6f, -20), (-0.5f, -4), (0, 8), (0, 19));
        land.Path(Weather.Earth, 2.4f, (-40, -15), (-20, -14.4f), (0, -15), (20, -15.6f), (40, -15));
        land.Path(Weather.Earth, 2.4f, (-39, 12), (-24, 16), (-14, 17.5f), (-8, 21));
        land.Path(Weather.Earth, 2.4f, (8, 21), (15, 21), (22, 26), (27, 32), (31, 45));
        // A spur from the pond path to z = 23, just short of the bridge; the water's southern edge
        // is at 27.5 - 4 = 23.5.
        land.Path(Weather.Earth, 2, (-23, 16), (-24, 20), (-24, 23));
        land.Path(Weather.Earth, 2, (0, -39), (0.4f, -44), (0, -50));
        land.Path(Weather.Earth, 2, (-38, 0.5f), (-20, 0), (0, 0.5f), (20, 0), (38, 0.5f));
    }

    void AddSquare()
    {
        land.Pave(Grounds.Paving.Tinted(0xf8dca8), 0, 27, 21, 18);
        land.Put(Hanok.House(5, name: "마을회관"), -1, 40.4f, yaw: 180);
        land.Put(Village.StoneLantern, -4.4f, 35);
        land.Put(Village.StoneLantern, 2.4f, 35);

        // The rope and the leaf litter repeat this tree's spot as plain numbers, so they must move
        // with it. The falling leaves follow its Position by themselves.
        var tree = land.Put(Flora.Tree(4, Ginkgo), -6.5f, 28.5f, yaw: 40).Scaled(1.75f);
        land.Put(Village.SacredRope, -6.5f, 28.5f);
        land.Emit(Weather.Leaves(Ginkgo, spread: 6), tree.Position + new Vector3(0, 6, 0));
        land.Mark(Weather.LeafLitter(Ginkgo), -6.5f, 28.5f, width: 13);
        land.Put(Village.Platform, -7.4f, 24, yaw: 12)
            .With((Clutter.Teacup, 0.3f, 0.1f, 0), (Clutter.Teacup, -0.2f, -0.3f, 90), (Village.Basket, -0.7f, 0.3f, 30));
        land.Put(Street.Well, -9, 34);
        land.Put(Street.Bench, 9.6f, 19.6f, yaw: 300);
        land.Put(Street.Signpost("버섯 숲"), 11.6f, 23, yaw: 200);
        land.Put(Street.Signpost("연못", left: true), -11.2f, 20.6f, yaw: 160);

        foreach (float side in (float[])[-1, 1])
            Weather.Bed(land, new(side * 7, 0, 17.3f), new(3, 0.4f), 14, keepClear: 0, Cosmos);

        land.Put(Village.LanternLine(15), 0, 21.5f, yaw: 6);
        land.Put(Village.LanternLine(12), -3, 33.4f, yaw: -8);
        // The distance along the lane serves as the angle too, so the lines hang at different
        // slants, from -11 to 11.5 degrees.
        foreach (float z in (float[])[-11, -3.5f, 4, 11.5f])
            land.Put(Village.LanternLine(6.6f), 0, z, yaw: z);
        // At 3 from the middle the posts clear the lane, which is 2.2 to each side, and the yaw
        // turns each one inwards.
        foreach (float z in (float[])[-26, -19])
        foreach (float side in (float[])[-1, 1])
            land.Put(Village.LanternPost, side * 3, z, yaw: -90 * side);
    }

    Node AddPond()
    {
        var (middle, radii) = (new Vector3(-24, 0, 27.5f), new Vector2(10, 4));
        land.Fix(Countryside.Pond(radii), middle);
        land.Clear(middle.X, middle.Z + 3, 23, 17);
        land.Fix(Countryside.Bridge, middle);
        land.Put(Hanok.Pavilion, -24, 37.6f, yaw: 180);
        foreach (float side in (float[])[-1, 1])
        {
            land.Fix(Village.SilkLantern, new(-24 + side * 1.8f, 3.25f, 35.3f));
            land.Put(Village.StoneLantern, -24 + side * 2.6f, 21.4f);
        }

        // Seeded by name, so the planting is the same each time the village is built.
        var chance = new Rng("pond");
        for (int i = 0; i < 16; i++)
        {
            // One spot in each sixteenth of the shore, shifted at random within it: i = 4 with a
            // chance of 0.5 gives 4.5 / 16, or 0.28 of the way round. Spots within 3 of the middle
            // line are then passed over, to keep the bridge's ends open.
            var shore = Countryside.Shore(radii, (i + chance.Value()) / 16);
            if (MathF.Abs(shore.X) < 3)
                continue;
            // Lotus floats at 55 to 80 percent of the way out to the shore, and the rock or weeds
            // stand 6 percent beyond it: for a shore 10 away, 5.5 to 8 and 10.6.
            land.Fix(Countryside.Lotus, middle + shore * chance.Range(0.55f, 0.8f), yaw: i * 70);
            land.Fix(i % 3 == 0 ? Flora.Rock(i % 2) : Flora.Weeds, middle + shore * 1.06f, yaw: i * 50).Scaled(1.5f);
        }
        land.Put(Flora.Tree(2, Maple), -16, 35).Scaled(1.15f);
        land.Put(Flora.Tree(1, Green), -31, 40).Scaled(1.3f);
        land.Put(Hanok.House(1, thatched: true), -34.4f, 34, yaw: 90);
        var mill = land.Fix(Countryside.WaterWheel, new(-31.6f, -0.1f, 29.4f));
        mill.Emit(Weather.Spill, new(0.2f, 3.3f, 0));
        return mill;
    }

    void AddFields()
    {
        var paddy = Countryside.Paddy(15, 12);
        foreach (float x in (float[])[-29.5f, -12.5f, 12.5f, 29.5f])
        {
            // Fields 15 wide at 12.5 and 29.5 cover 5 to 20 and 22 to 37, which leaves the lane
            // open and a strip of 2 between them.
            land.Fix(paddy, new(x, 0, -24));
            land.Clear(x, -24, 15, 12);
            // At 0.7 of x, the inner scarecrow stands in its field, at 8.75, and the outer one on
            // the strip between the fields, at 20.65.
            land.Put(Village.Scarecrow, x * 0.7f, -23 + x / 14, yaw: x < 0 ? 130 : 240).Askew(5);
        }
        land.Put(Village.Jangseung("천하대장군", 0xc83020), -3.1f, -31, yaw: 170).Askew(2);
        land.Put(Village.Jangseung("지하여장군", 0x3060b0), 3.3f, -31, yaw: 192).Askew(-3);
        foreach (var (x, size) in ((float, float)[])[(-4.3f, 1), (-5, 0.8f), (4.6f, 0.9f)])
            land.Put(Village.Sotdae, x, -30.6f, yaw: x * 9).Scaled(size);
        land.Put(Village.BusShelter, 8.4f, -31.1f, yaw: 180);
    }

    /// <summary>Across the road: the pagoda among its flowers, between the wrestling ring and the swing.</summary>
    void AddGreen()
    {
        var ring = land.Put(Village.WrestlingRing, -19, -49);
        ring.Add("MultiplayerFightingBetTrigger").AddTrigger(new Vector3(7, 2, 7));
        land.Clear(-19, -49, 12, 12);
        land.Put(Village.Platform, -25.4f, -47, yaw: 110);

        var seat = land.Put(Village.Swing, 18, -50, yaw: -20).Part("Seat");
        // Rocks the seat alone, not the frame. The angle is 5 degrees at a quarter of the cycle,
        // -5 at three quarters and 0 at both ends, so the loop has no jump.
        var sway = Clip.Of(seat).Drive(Properties.Rotation(seat), 5, (_, t) => Angles.Euler(5 * float.SinPi(2 * t), 0));
        land.Add(new Animator()).Idle(sway.Loop());
        land.Clear(18, -50, 8, 8);

        land.Put(Village.Pagoda, 0, -53);
        land.Clear(0, -50, 16, 16);
        land.Put(Village.StoneLantern, -2.4f, -48);
        land.Put(Village.StoneLantern, 2.4f, -48);
        Weather.Bed(land, new(0, 0, -49), new(9, 8), 96, keepClear: 2.2f, Cosmos);
    }

    void Plant()
    {
        land.Scatter(
            19,
            2.4f,
            Flora.Tree(1, Green),
            Flora.Tree(2, Maple),
            Flora.Tree(3, Amber),
            Flora.Tree(4, Ginkgo),
            Flora.Pine(1)
        );
        land.Verge(18, 1.6f, 4, Flora.Bush(1), Flora.Bush(2));
        // Tuft is listed twice, which makes it 2 of the 6 entries beside one of weeds and three of
        // flowers.
        land.Verge(300, 0.05f, 2.2f, [Flora.Tuft, Flora.Tuft, Flora.Weeds, .. Cosmos]);
    }

    static Prop[] Cosmos { get; } = [Flora.Flowers(0xff98c0), Flora.Flowers(0xfff0e0), Flora.Flowers(0xf070a8)];
}
