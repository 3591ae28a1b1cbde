using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>A room with its floor, ceiling and trim. Props are put in it in metres from the middle of its floor.</summary>
public sealed class Room : Enclosure
{
    internal Room(string name, Building building, RoomStyle style, Bounds plan, float height)
        : base(name, building, style, plan, height, facesOut: false)
    {
        Attach(new Deck("Floor", this, style.Floor, 0) { Rotation = Angles.Euler(-90, 0) });
        Attach(new Deck("Ceiling", this, style.Ceiling, height) { Position = new(0, height, 0), Rotation = Angles.Euler(90, 0) });
    }

    /// <summary>The space between its walls, floor and ceiling.</summary>
    public Bounds Inner => Bounds.Around(Position + Vector3.UnitY * Height / 2, new(Width, Height, Depth));

    /// <summary>The box in the world that its own lamps light: itself, and the rooms that open into it.</summary>
    public Bounds Reach => Building.ReachOf(this).Transformed(Building.World);

    /// <summary>Hangs a prop, such as a lamp, from the ceiling.</summary>
    public PlacedProp Hang(Prop prop, float x = 0, float z = 0, float yaw = 0) =>
        this.Fix(prop, new(x, Height - prop.Bounds.Max.Y, z), yaw);

    /// <summary>Opens the floor, and the ceiling of any room below.</summary>
    public void OpenFloor(float x, float z, float width, float depth) =>
        OpenDeck(new(x, -Deck.Thickness, z), new(width, 0, depth));

    /// <summary>Opens the ceiling, and the floor of any room above.</summary>
    public void OpenCeiling(float x, float z, float width, float depth) =>
        OpenDeck(new(x, Height + Deck.Thickness, z), new(width, 0, depth));

    /// <summary>
    /// A straight flight to the storey above, with its well cut through. Its foot is at (x, z), and it climbs
    /// <see cref="Staircases.Run"/> metres towards the yaw, which is a multiple of 90. Leave a metre clear at each end.
    /// </summary>
    public PlacedProp Stairs(float x, float z, float yaw = 0, float width = 1.3f)
    {
        var (rise, heading) = (Height + Deck.Thickness * 2, Angles.Yaw(yaw));
        var run = Staircases.Run(rise);
        OpenDeck(
            new Vector3(x, Height + Deck.Thickness, z) + heading.Rotate(Vector3.UnitZ * run / 2),
            Vector3.Abs(heading.Rotate(new(width, 0, run)))
        );
        return this.Fix(Staircases.Flight(rise, width, Style.Trim, railedWell: true), new(x, 0, z), yaw);
    }

    /// <summary>Beams across the ceiling from west to east.</summary>
    public PlacedProp Beams(int count, Surface surface) =>
        this.Fix(
            new Prop(
                "Beams",
                unit: 1,
                m =>
                {
                    m.Use(surface)
                        .Box((0, Height - 0.22f, Depth * (0.5f / count - 0.5f)), (Width, 0.22f, 0.16f), 0.012f)
                        .Repeat(count, (0, 0, Depth / count));
                    m.NotSolid();
                }
            )
        );

    /// <summary>Spins a web across each upper corner.</summary>
    public void Cobwebs(float size = 0.7f)
    {
        foreach (var wall in Walls)
            wall.Fix(
                Placing.Sticker(Decals.Cobweb, size),
                new(wall.Length / 2 - size * 0.47f, Height - size / 2, size * 0.25f),
                yaw: 20
            );
    }

    void OpenDeck(Vector3 middle, Vector3 size) =>
        Building.Join(Bounds.Around(Position + middle, size with { Y = Deck.Thickness * 2 }));
}
