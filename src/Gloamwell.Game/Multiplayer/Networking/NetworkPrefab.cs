using Gloamwell.Platform.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>A networked resource: its name, and how every client builds its copy around the view, which knows its owner.</summary>
public sealed record NetworkPrefab(string Name, Action<NetworkView> Build)
{
    internal Prefab For(int id, RoomPlayer? owner) => new(Name, node => Build(node.Add(new NetworkView(id, owner))));
}
