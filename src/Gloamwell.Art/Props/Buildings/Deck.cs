using Gloamwell.Art.Surfaces;

namespace Gloamwell.Art.Props;

/// <summary>A room's floor or ceiling, darkened along whichever walls stand there.</summary>
sealed class Deck(string name, Room room, Surface surface, float level)
    : Panel(
        name,
        room.Building,
        Bounds.Around(default, new(room.Width + Wall.Thickness * 2, room.Depth + Wall.Thickness * 2, 0)),
        Thickness
    )
{
    /// <summary>A ceiling and the floor above it each make half of the gap between storeys.</summary>
    public const float Thickness = (Building.Storey - Building.RoomHeight) / 2;

    protected override void Dress(Model model)
    {
        Matrix4x4.Invert(ToBuilding, out var toLocal);
        var creases = room.Walls.SelectMany(wall =>
            wall.SpansAt(level).Select(span => span.Transformed(wall.ToBuilding * toLocal))
        );
        Cover(model, surface, Face.Min.Y, Face.Max.Y, creases);
        Line(model, room.Style.Trim);
    }
}
