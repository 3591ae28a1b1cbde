/*
 * Builds the yard, the garage to its west and the road to its east along the line of Drive, so
 * that the car has a straight way out through shutter and gate. The constructor makes the two
 * rooms first and opens the yard to the sky, then adds the gate, the doors, the lever and the
 * planks, and last the car with its hidden driver. What play can change is kept in properties,
 * while the helpers dress the yard, the garage and the road.
 */
namespace Gloamwell.Game.Pursuit.PsychoHotel.Premises;

/// <summary>The walled yard before the entrance, the garage that opens on it, and the road beyond its gate.</summary>
public sealed class Forecourt
{
    /// <summary>The line on which the car leaves.</summary>
    public const float Drive = -12;

    public const float EntranceX = 8;

    const float GateWidth = 4.4f;

    /// <summary>
    /// These are two corners, not a centre and a size: x runs from 0 to 90 and z from -60 to -4.75.
    /// That ends just before the hotel's front wall and at the garage's side of the yard, so the
    /// sky and the sign's glow stay out of both.
    /// </summary>
    static readonly Bounds Open = new(new(0, -1, -60), new(90, 20, -4.75f));
    static readonly ParticleStyle Rain = Air.Rain with { Area = new(15, 0.5f, 11) };

    public Forecourt(Fittings fit)
    {
        var style = RoomStyle.Bricked with { Floor = Grounds.Cobbles.Glossy(0.5f), Cornice = false };
        // Both rooms come from Building.Room and not from Zone, which would group each by itself.
        // They share one sightline group, and the shutter between them is hung without a call to
        // Through.
        var yard = fit.Building.Room("Forecourt", (0, -17), (16, -4.6f), style);
        var garage = fit.Building.Room("Garage", (-8, -14.6f), (0, -9.4f), RoomStyle.Cellar with { Floor = Floors.Slab });
        fit.Sightlines.Group(yard, garage);
        fit.Floors.AddRange((yard, "Concrete"), (garage, "Concrete"));
        yard.OpenCeiling(0, 0, 17, 13);
        // With the ceiling gone, this unseen solid closes the yard from above. Its underside is at
        // 3.4 - 0.4 = 3, and it is a little larger than the yard, so no gap is left at the walls.
        yard.AddSolid("Lid", new(0, 3.4f, 0), new(16.4f, 0.8f, 12.8f), seenThrough: true);

        Outdoors = fit.Building.Add("Outdoors");
        Outdoors.AddSky(Skies.Night, bearing: 120).Within = Open;
        Outdoors.Emit(Rain, new(8, 9, -11.6f)).Node.AddLoop(Beds.Rain, range: 19);
        Outdoors.Fix(HotelProps.Front, new(8, 0, -4.95f), yaw: 180);
        // The sign's own lamp gets a range of 0, so the red glow comes from the separate light
        // below, which is kept within Open.
        Outdoors
            .Fix(Lamps.Sign("PSYCHO HOTEL", 0xb01824, 470), new(8, 3.9f, -5.2f), yaw: 180)
            .Flickering(0.55f)
            .Lamp.Light.Range = 0;
        Outdoors.Shine(new(8, 4.4f, -6.6f), 0xff2830, 1.1f, 9).Within = Open;
        Furnish(yard);
        LayRoad();

        yard.East.Open(yard.East.Along(Drive), GateWidth, 3);
        // This solid belongs to the yard and not to the gate's leaves, so turning the leaves does
        // not clear the way. It is 0.2 wider than the opening and overlaps the wall on both sides.
        yard.AddSolid("Gate", yard.ToLocal(new(16, 1.5f, Drive)), new(0.2f, 3, GateWidth + 0.2f));
        Gates = [GateLeaf(-1), GateLeaf(1)];

        var leaf = DoorLeaves.Panelled(Woods.Ebony, "HOTEL", 140);
        Entrance = fit.Door(yard.North, yard.North.Along(EntranceX), "1F_Entrance_Door", leaf, Sfx.DoorCreak);
        Shutter = HotelDoor.Of(yard.West.Shutter(yard.West.Along(Drive), 3.6f, 2.5f, "Exit_Garage"), Sfx.GarageDoor, seconds: 3);
        // The shutter spans z from -13.8 to -10.2, so the lever at -9.3 is on the wall beside it.
        Lever = new(yard.West, yard.West.Along(-9.3f), "ExitDoor_Lever");
        yard.West.HangAt(Decor.Plate("차고 GARAGE", 80), -9.1f, 2.2f);
        Pilot = yard.West.HangAt(Lamps.Bulkhead(0x50ff80), -8.3f, 2.2f).Off();
        yard.West.HangAt(Lamps.Bulkhead(Lamps.Warm), -9.3f, 2.65f).Shining(0.6f);
        // From wall to wall, since only this keeps a hand from the car.
        Board = Fittings.Board(garage.East, 0, "WoodPlank_Exit", garage.Depth, away: 0.9f);
        Car = fit.Building.Put(Vehicles.Car(0x4c88a8), -4.4f, Drive, yaw: 90).Named("Car").Loose().Off();
        // The car must be there already, since this also changes its panes.
        Furnish(garage, Car);
        // As a child of the car he moves with it. He takes his seat before he is hidden, so he is
        // already sitting when he is shown.
        Driver = Car.AddPuppet(Character.Man, position: new(-0.36f, 0.02f, -0.25f), name: "Driver");
        Driver.Performer.Play(Motion.SitAtDesk);
        Driver.Node.Hide();
        Car.Shine(new(-0.3f, 1.15f, 0.5f), 0x80e0b0, 0.5f, 1.4f);
    }

    public Node Outdoors { get; }
    public Node[] Gates { get; }
    public HotelDoor Entrance { get; }
    public HotelDoor Shutter { get; }
    public Lever Lever { get; }

    /// <summary>Lights up when the power is on.</summary>
    public PlacedProp Pilot { get; }
    public Node Board { get; }
    public PlacedProp Car { get; }
    public Puppet Driver { get; }

    static void Furnish(Room yard)
    {
        yard.PutAt(Lamps.Street, 4.2f, -15.9f).KeyLight();
        yard.PutAt(Lamps.Street, 14.6f, -8.4f, yaw: 250).Flickering(0.6f);
        yard.PutAt(Flora.DeadTree(2), 11.6f, -15.6f);
        yard.PutAt(Street.Well, 3.2f, -7);
        yard.PutAt(Street.Bench, 12.2f, -5.3f, yaw: 180);
        yard.PutAt(Street.Skip, 1.5f, -16, yaw: 4);
        yard.PutAt(Street.RubbishBag, 2.9f, -16.3f);
        yard.PutAt(Street.Cone, 1.1f, -14.2f).Toppled();
        foreach (float x in (float[])[6.6f, 9.4f])
        {
            yard.North.HangAt(Lamps.Sconce, x, 2);
            // Doubles the sconce's distance from the door: 6.6 gives 5.2 and 9.4 gives 10.8, which
            // are 2.8 to either side of 8.
            yard.North.StandAt(Decor.DeadPlant, x * 2 - EntranceX);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(7, -10), (4.4f, -13.4f), (12, -12)])
            yard.MarkAt(Decals.Puddle, x, z, 2.6f, yaw: x * 40);
        yard.South.MarkAt(Decals.Scrawl("체크아웃은 없다"), 7.5f, 1.8f, 3);
        yard.West.HangAt(Lamps.Bulkhead(Lamps.Warm), Drive - 2.6f, 2.4f);
    }

    static void Furnish(Room garage, PlacedProp car)
    {
        // The panes are found by their material, so any other mesh of the car that shares it turns
        // translucent too.
        foreach (var pane in car.Inside<MeshRenderer>().Where(mesh => mesh.Material == Plain.Glossy(0).Material))
            pane.Tint = Color.White.WithAlpha(0.45f);
        garage.HangAt(Lamps.Strip, -2.6f, Drive).Flickering(0.4f);
        garage.West.Stand(Furniture.Workbench).With((Tools.Toolbox, 0.3f, 0, 10), (Lamps.Lantern, -0.5f, 0, 0));
        garage.North.StandAt(Depot.Shelving(3), -6);
        garage.PutAt(Depot.Tyre, -2.2f, -14).Top(Depot.Tyre);
        garage.PutAt(Depot.Barrel(0xa04028), -5.6f, -14.1f);
        garage.PutAt(Depot.Jerrycan, -2, -9.9f, yaw: 30);
    }

    /// <summary>
    /// GateWidth * 50 is half the opening in centimetres, 220. The leaves hang at its edges, z =
    /// -14.2 and -9.8, and their opposite yaws turn them towards each other.
    /// </summary>
    Node GateLeaf(int side) =>
        Outdoors.Carry(HotelProps.Gate(GateWidth * 50), new(16, 0, Drive + side * GateWidth / 2), yaw: side * 90);

    void LayRoad()
    {
        Outdoors.Fix(HotelProps.Road, new(16.1f, -0.1f, Drive));
        Outdoors.Carry(Lamps.Street, new(22, 0, Drive + 3), yaw: 180);
        // The trees alternate between the sides of the road, 5 to 7 from its middle: the first
        // three stand at z = -17, -6 and -19. The drive itself stays free.
        for (int i = 0; i < 12; i++)
            Outdoors.Carry(Flora.Pine(i % 3), new(25 + i * 3, 0, Drive + (i % 2 * 2 - 1) * (5 + i % 3)), yaw: i * 70);
        // These stand at z from -19 to -21, beyond the yard's south wall at -17.
        foreach (float x in (float[])[-3, 3, 9, 14])
            Outdoors.Carry(Flora.Pine((int)x % 2), new(x, 0, -20 - x % 2), yaw: x * 30).Scaled(1.3f);
    }
}
