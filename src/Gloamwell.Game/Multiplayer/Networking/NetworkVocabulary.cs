using Gloamwell.Platform.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>The ways into the networking frame.</summary>
public static class NetworkVocabulary
{
    extension(GameLoop game)
    {
        public Network Network => game.Get(static game => new Network(game));
        public RoomClient Rooms => game.Network.Rooms;
    }

    extension(Scene scene)
    {
        internal NetworkedScene Networked => scene.System(static scene => new NetworkedScene(scene));

        /// <summary>Names all that anyone may spawn in this scene, and has its art made during the load.</summary>
        public void AllowSpawns(params ReadOnlySpan<NetworkPrefab> prefabs)
        {
            foreach (var prefab in prefabs)
                scene.Networked.Allow(prefab);
        }
    }

    extension(Node node)
    {
        /// <summary>Shares an object of the scene; the master moves it. Every client must add the same views in one order.</summary>
        public NetworkView AddNetworkView() => node.Scene.Networked.Place(node);
    }
}
