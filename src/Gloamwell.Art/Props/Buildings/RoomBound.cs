namespace Gloamwell.Art.Props;

/// <summary>
/// Keeps a light from shining through the walls of the room that it is in, if it is in one. A lamp on something that can
/// be moved, or outside, has no room to go by: the scene that knows where it stays gives it a box, which is kept.
/// </summary>
sealed class RoomBound(Light light) : Component, ISettle
{
    Bounds? given;

    public void Settle()
    {
        if (light.Within != given)
            return;
        var holder = Node;
        while (holder is not (null or Room or PlacedProp { IsLoose: true }))
            holder = holder.Parent;
        light.Within = given = (holder as Room)?.Reach;
    }

    protected override void OnEnable() => Settle();
}
