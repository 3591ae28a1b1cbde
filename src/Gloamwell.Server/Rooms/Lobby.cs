/*
 * Keeps the rooms by game version and name, counts the admitted visitors, and sends room lists to
 * those who watch. A visitor is admitted once, may then watch or be seated any number of times,
 * and is dismissed once at its end. Seat and Unseat change the rooms and call NoteChange, which
 * has one new list sent to that version's watchers after a short delay. The gate guards all the
 * state that changes, and the private methods that read it rely on their caller to hold it.
 */
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Server.Rooms;

/// <summary>Knows every room, seats players in them, and keeps those who are choosing up to date. Play never passes through it.</summary>
internal sealed class Lobby(int maxPlayers, TimeProvider time)
{
    static readonly TimeSpan ListDelay = TimeSpan.FromMilliseconds(250);

    readonly Lock gate = new();
    readonly OrderedDictionary<(string Version, string Name), Room> rooms = [];
    readonly HashSet<Visitor> watchers = [];
    /// <summary>
    /// Versions whose list is already waiting to be sent.
    /// </summary>
    readonly HashSet<string> changedVersions = [];
    readonly long started = time.GetTimestamp();
    /// <summary>
    /// Counts admitted visitors, whether or not they sit in a room.
    /// </summary>
    int players;

    /// <summary>The shared clock, in seconds.</summary>
    public double Now => time.GetElapsedTime(started).TotalSeconds;

    public bool TryAdmit()
    {
        lock (gate)
        {
            if (players >= maxPlayers)
                return false;
            players++;
            return true;
        }
    }

    /// <summary>
    /// Lowers the count without a check, so it must follow each successful TryAdmit exactly once.
    /// Visitor.End sees to that with its ended flag.
    /// </summary>
    public void Dismiss(Visitor visitor)
    {
        lock (gate)
        {
            watchers.Remove(visitor);
            players--;
        }
    }

    public void Watch(Visitor visitor)
    {
        lock (gate)
        {
            watchers.Add(visitor);
            // Posted under the same lock that adds the watcher, so no later list can overtake this
            // one.
            visitor.Outbox.Post([.. RoomWire.Pack(new Report.LobbyJoined()), .. PackList(visitor.Version)]);
        }
    }

    public void Unwatch(Visitor visitor)
    {
        lock (gate)
            watchers.Remove(visitor);
    }

    /// <summary>Answers a join or a create, and gives the room unless it was refused.</summary>
    public Room? Seat(Visitor visitor, Request wish)
    {
        lock (gate)
        {
            var (room, refusal) = Choose(visitor.Version, wish);
            // Room.Enter checks nothing itself. The lobby's lock, held from here until it returns,
            // keeps the last seat from being given twice.
            if (room is not { HasSpace: true })
            {
                visitor.Outbox.Post(new Report.Refused(room is null ? refusal : RoomRefusal.RoomFull));
                return null;
            }
            watchers.Remove(visitor);
            room.Enter(visitor);
            NoteChange(visitor.Version);
            return room;
        }
    }

    public void Unseat(Visitor visitor, Room room)
    {
        lock (gate)
        {
            room.Leave(visitor.Player.Number);
            // The count is read after Leave. An empty room goes under the same lock, so nobody can
            // be seated in it once its timer has stopped.
            if (room.Summary.PlayerCount == 0)
            {
                rooms.Remove((visitor.Version, room.Summary.Name));
                room.Dispose();
            }
            NoteChange(visitor.Version);
        }
    }

    (Room? Room, RoomRefusal Otherwise) Choose(string version, Request wish) =>
        wish switch
        {
            Request.Join join => (rooms.GetValueOrDefault((version, join.Room)), RoomRefusal.NoSuchRoom),
            Request.JoinRandom join => (RoomsOf(version).FirstOrDefault(room => Matches(room, join)), RoomRefusal.NoMatch),
            _ => (Open(version, (Request.Create)wish), RoomRefusal.NameTaken),
        };

    // The oldest match is taken, so that rooms fill up instead of thinning out.
    static bool Matches(Room room, Request.JoinRandom wish) =>
        room is { HasSpace: true, Summary: var summary } && summary.Scene == wish.Scene && summary.MaxPlayers == wish.MaxPlayers;

    Room? Open(string version, Request.Create wish)
    {
        var name = wish.Room ?? Guid.NewGuid().ToString("N");
        // A town room has a fixed number of seats, whatever the request asks for.
        var seats = TownRooms.Includes(name) ? TownRooms.Seats : wish.MaxPlayers;
        return rooms.ContainsKey((version, name)) ? null : rooms[(version, name)] = new Room(name, seats, wish.Properties, time);
    }

    /// <summary>
    /// Runs lazily over the live dictionary, so it must be used up while the gate is held. The
    /// order is that of opening.
    /// </summary>
    IEnumerable<Room> RoomsOf(string version) => rooms.Where(room => room.Key.Version == version).Select(room => room.Value);

    byte[] PackList(string version) => RoomWire.Pack(new Report.RoomList([.. RoomsOf(version).Select(room => room.Summary)]));

    void NoteChange(string version)
    {
        // Add gives false while a list is pending, which folds a burst into one: changes at 0, 100
        // and 200 ms go out together at 250 ms.
        if (changedVersions.Add(version))
            _ = SendListSoonAsync(version);
    }

    async Task SendListSoonAsync(string version)
    {
        await Task.Delay(ListDelay, time);
        lock (gate)
        {
            // Clearing the mark and packing share one lock, so a change is either in this list or
            // starts a new delay.
            changedVersions.Remove(version);
            var list = PackList(version);
            foreach (var watcher in watchers.Where(watcher => watcher.Version == version))
                watcher.Outbox.Post(list);
        }
    }
}
