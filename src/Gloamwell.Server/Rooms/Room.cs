/*
 * Carries the play of one room. Enter numbers a visitor and posts it the state so far, TryCarryOut
 * checks a request against the sender's rights, changes the state and tells the members, and Leave
 * removes what the player brought. Moves take another path: they only update the stored place, and
 * a timer sends the latest places together. Messages are posted while the gate is held, so their
 * order matches the order of the changes. The lobby calls Enter and Leave under its own lock, and
 * disposes the room once it is empty.
 */
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Server.Rooms;

/// <summary>Relays among its members, and remembers what a joiner needs. Its one lock gives all its messages one order.</summary>
internal sealed class Room : IDisposable
{
    static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(50);

    readonly Lock gate = new();
    readonly string name;
    readonly int maxPlayers;
    readonly Dictionary<string, Datum> properties;
    readonly ITimer ticker;
    /// <summary>
    /// Kept in order of entry, so the first member is the master.
    /// </summary>
    readonly OrderedDictionary<int, Visitor> members = [];
    readonly RoomObjects objects = new();
    readonly KeptCalls kept = new();
    string? scene;
    /// <summary>
    /// Numbers only rise, and a leaver's number is not given again, so that a newcomer cannot
    /// inherit its objects.
    /// </summary>
    int lastNumber;

    public Room(string name, int maxPlayers, Dictionary<string, Datum> properties, TimeProvider time)
    {
        (this.name, this.maxPlayers, this.properties) = (name, maxPlayers, properties);
        ticker = time.CreateTimer(_ => SendMovement(), null, Tick, Tick);
    }

    public RoomSummary Summary
    {
        get
        {
            lock (gate)
                return new(name, members.Count, maxPlayers, properties.GetValueOrDefault(RoomLimits.SceneProperty));
        }
    }

    /// <summary>
    /// A room also closes to joiners when its numbers run out, even with seats free: the visitor
    /// who gets LastPlayer is the last to enter. lastNumber is read outside the gate, which holds
    /// because Enter runs under the lobby's lock, as this does.
    /// </summary>
    public bool HasSpace => Summary.PlayerCount < maxPlayers && lastNumber < ViewIds.LastPlayer;

    /// <summary>Whoever has been here longest.</summary>
    int Master => members.Count > 0 ? members.GetAt(0).Key : 0;

    public void Enter(Visitor visitor)
    {
        lock (gate)
        {
            visitor.Player = visitor.Player with { Number = ++lastNumber };
            // Sent before the visitor is added, so that it goes to the others only. The newcomer
            // finds itself in the player list of Joined.
            Broadcast(new Report.PlayerEntered(visitor.Player));
            members.Add(lastNumber, visitor);

            PlayerInfo[] players = [.. members.Values.Select(member => member.Player)];
            // The order matters to the joiner: the room first, then its objects, then the calls
            // that may be aimed at them. As the gate is held, no live message can fall between
            // this snapshot and what follows it.
            Report[] story =
            [
                new Report.Joined(name, lastNumber, Master, players, properties, scene),
                .. objects.Replay(),
                .. kept.Replay(),
            ];
            visitor.Outbox.Post([.. story.SelectMany(RoomWire.Pack)]);
        }
    }

    public void Leave(int player)
    {
        lock (gate)
        {
            members.Remove(player);
            objects.Forget(player);
            kept.Forget(player);
            // The player is already out of members, so Master names the successor: if 1 leaves a
            // room of 1, 2 and 3, the report says 2. In an emptied room it is 0.
            Broadcast(new Report.PlayerLeft(player, Master));
        }
    }

    public void Describe(Visitor visitor)
    {
        lock (gate)
            Broadcast(new Report.PlayerChanged(visitor.Player), except: visitor.Player.Number);
    }

    /// <summary>
    /// False if the sender asks the room to hold more than its share. What it has no right to is only ignored, as the
    /// master may have changed, or the object gone, while the request was on its way.
    /// </summary>
    public bool TryCarryOut(int sender, Request request)
    {
        lock (gate)
        {
            // A request whose guard fails matches no case and falls through to true. False makes
            // the visitor end the connection, and comes only from a refused spawn or a call beyond
            // its sender's share.
            switch (request)
            {
                case Request.Move move:
                    foreach (var placement in move.Placements)
                        if (OwnerOf(placement.View) == sender)
                            objects.Move(placement);
                    break;
                case Request.Call call when MaySend(sender, call):
                    return TryRelay(new(sender, call.View, call.Rule, call.Argument, Times: 1));
                case Request.Spawn spawn when ViewIds.SpawnerOf(spawn.Placement.View) == sender:
                    if (!objects.TrySpawn(spawn))
                        return false;
                    Broadcast(new Report.Spawned(spawn.Resource, spawn.Placement), except: sender);
                    break;
                // A full table still takes new values for the keys it has.
                case Request.SetRoomProperty set when properties.Count < RoomLimits.Properties || properties.ContainsKey(set.Key):
                    properties[set.Key] = set.Value;
                    // The sender gets this too, so all members see competing changes in the same
                    // order.
                    Broadcast(new Report.RoomPropertySet(set.Key, set.Value));
                    break;
                case Request.LoadScene load when sender == Master && load.Scene != scene:
                    scene = load.Scene;
                    Broadcast(new Report.SceneLoaded(scene));
                    break;
                // Each player clears up for itself: a quick joiner may be in the room's scene before the master has named it.
                case Request.Vacate:
                    objects.Forget(sender);
                    kept.Forget(sender);
                    Broadcast(new Report.Vacated(sender), except: sender);
                    break;
            }
            return true;
        }
    }

    public void Dispose() => ticker.Dispose();

    /// <summary>
    /// Objects placed in the scene belong to whoever is master now, and spawned ones to their
    /// spawner. An unknown view gives null, which equals no sender, so moves and calls to it are
    /// dropped.
    /// </summary>
    int? OwnerOf(int view) =>
        ViewIds.IsPlaced(view) ? Master
        : objects.Has(view) ? ViewIds.SpawnerOf(view)
        : null;

    bool MaySend(int sender, Request.Call call) => OwnerOf(call.View) is { } owner && call.Rule.Admits(sender, owner, Master);

    bool TryRelay(Report.Called call)
    {
        // Packed once: the length counts against the sender's share, and the same bytes go to each
        // member.
        var packed = RoomWire.Pack(call);
        if (!kept.TryKeep(call, packed.Length))
            return false;
        // Player numbers start at 1, so 0 leaves nobody out. Under ToAll the sender gets no copy.
        Broadcast(packed, except: call.Rule.Delivery == Delivery.ToAll ? call.Sender : 0);
        return true;
    }

    /// <summary>
    /// An object that moved three times within a tick is sent once, at its last place. A tick
    /// without movement sends nothing.
    /// </summary>
    void SendMovement()
    {
        lock (gate)
            if (objects.TakeMovement() is { } movement)
                Broadcast(movement);
    }

    void Broadcast(Report report, int except = 0) => Broadcast(RoomWire.Pack(report), except);

    void Broadcast(byte[] packed, int except)
    {
        foreach (var (number, member) in members)
            if (number != except)
                member.Outbox.Post(packed);
    }
}
