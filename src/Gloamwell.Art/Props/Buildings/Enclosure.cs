namespace Gloamwell.Art.Props;

/// <summary>Four walls on a rectangle. Its origin is the middle of its floor; north is +z and east is +x.</summary>
public abstract class Enclosure : Node
{
    private protected Enclosure(string name, Building building, RoomStyle style, Bounds plan, float height, bool facesOut)
        : base(name)
    {
        (Building, Style, Height, Position) = (building, style, height, plan.Center);
        var skin = Wall.Thickness * (facesOut ? 2 : -2);
        (Width, Depth) = (plan.Size.X + skin, plan.Size.Z + skin);
        North = AddWall("North wall", 0, Width, Depth);
        East = AddWall("East wall", 90, Depth, Width);
        South = AddWall("South wall", 180, Width, Depth);
        West = AddWall("West wall", 270, Depth, Width);

        Wall AddWall(string side, float bearing, float length, float across) =>
            Attach(
                new Wall(side, this, length, facesOut)
                {
                    Position = Angles.Yaw(bearing).Rotate(Vector3.UnitZ * across / 2),
                    Rotation = Angles.Yaw(facesOut ? bearing : bearing + 180),
                }
            );
    }

    public Building Building { get; }
    public RoomStyle Style { get; }

    /// <summary>From face to face of the walls, along x.</summary>
    public float Width { get; }

    /// <summary>From face to face of the walls, along z.</summary>
    public float Depth { get; }

    public float Height { get; }
    public Wall North { get; }
    public Wall East { get; }
    public Wall South { get; }
    public Wall West { get; }
    public IEnumerable<Wall> Walls => [North, East, South, West];

    internal bool Cut(Bounds box) => Children.OfType<Panel>().Count(panel => panel.Cut(box)) > 0;

    internal void Rebuild()
    {
        foreach (var panel in Children.OfType<Panel>())
            panel.Rebuild();
    }
}
