/*
 * Keeps the scene's networked views by id, both those placed while it is built and those that
 * players spawn later. Network drives it: Follow moves others' objects at the start of a tick,
 * Lead samples this player's at the end, and Hear and Copy take in what the room reports. Views
 * enter the table through Add as they attach to their nodes, and leave it through Remove.
 */
using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>One scene's networked objects, and the fixed table of what may be spawned in it.</summary>
sealed class NetworkedScene(Scene scene) : ISceneSystem
{
    readonly Dictionary<string, NetworkPrefab> resources = [];
    /// <summary>
    /// Lead goes through the views in the order they were added, which decides who is sampled first
    /// when a move is full.
    /// </summary>
    readonly OrderedDictionary<int, NetworkView> views = [];
    readonly List<Placement> moves = [];
    int placed;
    int spawned;

    public void Allow(NetworkPrefab prefab)
    {
        resources.Add(prefab.Name, prefab);
        scene.Prepare(prefab.For(id: 0, owner: null));
    }

    /// <summary>
    /// Ids count up from 1 in the order of the calls, so a client that placed its views in another
    /// order would give one id to different objects.
    /// </summary>
    public NetworkView Place(Node node) =>
        scene.IsLive
            ? throw new InvalidOperationException($"{node} must get its view while the scene is built, or be spawned.")
            : node.Add(new NetworkView(++placed, spawner: null));

    public void Add(NetworkView view) => views.Add(view.Id, view);

    public NetworkView? Find(int id) => views.GetValueOrDefault(id) is { Node.IsDestroyed: false } view ? view : null;

    public NetworkView Spawn(NetworkPrefab prefab, Vector3 position, Quaternion rotation, RoomClient rooms)
    {
        var self =
            rooms.Room?.LocalPlayer
            ?? throw new InvalidOperationException($"\"{prefab.Name}\" cannot be spawned outside a room.");
        if (resources.GetValueOrDefault(prefab.Name) != prefab)
            throw new InvalidOperationException($"\"{prefab.Name}\" is not among the spawns that {scene} allows.");
        // Counts spawns, not living objects: destroying one gives nothing back, and only LeaveRoom
        // starts again from zero.
        if (spawned == RoomLimits.ObjectsOfPlayer)
            throw new InvalidOperationException($"A player can spawn only {spawned} objects.");

        // Told first, as the object may send calls while it wakes.
        int id = ViewIds.Of(self.Number, ++spawned);
        rooms.SendToRoom(new Request.Spawn(prefab.Name, new(id, scene.Game.Clock.UnscaledTime, position, rotation, Vector3.One)));
        return prefab.For(id, self).Spawn(scene.Root, position, rotation).Get<NetworkView>();
    }

    /// <summary>Builds the copy of another player's object, and starts it before any of its calls can come.</summary>
    public void Copy(Report.Spawned spawn, OnlineRoom room)
    {
        var place = spawn.Placement;
        // A resource this scene does not allow, or a spawner who is no longer in the room, leaves
        // the report without effect.
        if (!resources.TryGetValue(spawn.Resource, out var prefab) || room.Find(ViewIds.SpawnerOf(place.View)) is not { } owner)
            return;
        var copy = prefab.For(place.View, owner).Spawn(scene.Root, place.Position, place.Rotation);
        // The first sample heard is applied at once, so scale and jump count are right before the
        // copy starts.
        copy.Get<NetworkView>().Motion.Hear(place, scene.Game.Clock.UnscaledTime);
        copy.StartNow();
    }

    public void Hear(Report.Moved moved)
    {
        foreach (var placement in moved.Placements)
            if (Find(placement.View) is { IsMine: false } view)
                view.Motion.Hear(placement, scene.Game.Clock.UnscaledTime);
    }

    public void Follow()
    {
        foreach (var (_, view) in views)
            if (!view.IsMine && !view.Node.IsDestroyed)
                view.Motion.Follow(scene.Game.Clock.UnscaledTime);
    }

    /// <summary>At the end of each tick: watches this player's objects and, if it is time, tells where they are.</summary>
    public void Lead(RoomClient rooms, bool isDue)
    {
        moves.Clear();
        foreach (var (_, view) in views)
            if (view.IsMine && !view.Node.IsDestroyed)
            {
                // Noted on every tick, due or not, since a cut between two samples would otherwise
                // go untold. A view left out of a full move is not sampled, so its change still
                // counts as new the next time.
                view.Motion.NoteJump();
                if (
                    isDue
                    && moves.Count < RoomLimits.PlacementsInMove
                    && view.Motion.TrySample(scene.Game.Clock.UnscaledTime, out var sample)
                )
                    moves.Add(sample);
            }
        // The request gets its own array, because the list is cleared and filled again on the next
        // tick.
        if (moves.Count > 0)
            rooms.SendToRoom(new Request.Move([.. moves]));
    }

    public void RemoveObjectsOf(int player) => Remove(id => ViewIds.SpawnerOf(id) == player);

    /// <summary>Lets the placed objects go on from wherever they stand, under a new mover.</summary>
    public void RestartPlaced()
    {
        foreach (var (id, view) in views)
            if (ViewIds.IsPlaced(id))
                view.Motion.Restart();
    }

    public void LeaveRoom()
    {
        Remove(id => !ViewIds.IsPlaced(id));
        RestartPlaced();
        spawned = 0;
    }

    void Remove(Func<int, bool> doomed)
    {
        // The ids are copied to a list first, as removing from the table while enumerating its
        // keys would throw.
        foreach (int id in views.Keys.Where(doomed).ToList())
            if (views.Remove(id, out var view))
                view.Node.Destroy();
    }
}
