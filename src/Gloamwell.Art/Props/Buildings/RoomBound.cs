namespace Gloamwell.Art.Props;

/// <summary>Keeps a light from shining through the walls of the room that it is in, if it is in one.</summary>
sealed class RoomBound(Light light) : Component, ISettle
{
    public void Settle()
    {
        var holder = Node;
        while (holder is not (null or Room or PlacedProp { IsLoose: true }))
            holder = holder.Parent;
        light.Within = holder is Room room ? room.Building.ReachOf(room).Transformed(room.Building.World) : null;
    }

    protected override void OnEnable() => Settle();
}
