/*
 * Plays one simulated player. The constructor subscribes handlers that lead from the connection
 * into the room, and then the caller drives the bot by calling Listen and Act over and over. Act
 * adds to the shared tally what the room is due to hear, Hear adds what came, so the two can be
 * compared over all bots.
 */
using Gloamwell.Platform;
using Gloamwell.Platform.Rooms;
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.RoomLoad;

/// <summary>The game's own client with no game on it. It moves ten times a second, and sends a kept call once a second.</summary>
internal sealed class Bot : IDisposable
{
    const double MoveInterval = 0.1;
    const int MovesPerCall = 10;

    static readonly CallRule Clock = new("time_goes", Delivery.ViaServer, From.Owner, Keep.Count("time"));
    static readonly Dictionary<string, Datum> Properties = new() { [RoomLimits.SceneProperty] = "load" };

    readonly PlatformServices platform;
    readonly Tally tally;
    double nextMove;
    /// <summary>
    /// A random start spreads the calls of the bots: from 7 the first call goes out with the third
    /// move, from 0 with the tenth.
    /// </summary>
    int moves = Random.Shared.Next(MovesPerCall);

    public Bot(string url, string room, Tally tally)
    {
        this.tally = tally;
        platform = new(new() { Server = new RemoteServer(url), RequestTimeout = TimeSpan.FromSeconds(30) });
        Rooms.Connected += () => Rooms.JoinRoom(room);
        // A bot that can neither join nor create, say because a roommate created the room first,
        // tries to join again. Only the caller's time limit ends this.
        Rooms.JoinRoomFailed += _ => Rooms.CreateRoom(room, RoomLimits.PlayersInRoom, Properties);
        Rooms.CreateRoomFailed += () => Rooms.JoinRoom(room);
        Rooms.JoinedRoom += () => Rooms.SendToRoom(new Request.Spawn("Bot", Placement(Tally.Now)));
        Rooms.Relayed += Hear;
        Rooms.Connect();
    }

    public RoomClient Rooms => platform.Rooms;

    public void Listen() => platform.Pump(0);

    public void Act()
    {
        var now = Tally.Now;
        if (nextMove == 0)
            nextMove = now + Random.Shared.NextDouble() * MoveInterval;
        if (now < nextMove || Rooms.Room is not { } room)
            return;
        // A move less than half an interval late keeps the rhythm, a later one starts it anew: if
        // due at 10.00, one at 10.03 is followed by 10.10, one at 10.07 by 10.17.
        nextMove = now - nextMove < MoveInterval / 2 ? nextMove + MoveInterval : now + MoveInterval;
        var placement = Placement(now);
        Rooms.SendToRoom(new Request.Move([placement]));
        // The placement carries this same time, so the tally leaves the same warm-up moves out of
        // both sums.
        if (now >= tally.CountsFrom)
            tally.MovesDue += room.Players.Count;
        if (++moves % MovesPerCall != 0)
            return;
        Rooms.SendToRoom(new Request.Call(placement.View, Clock, default));
        tally.CallsDue += room.Players.Count;
    }

    public void Dispose() => platform.Dispose();

    Placement Placement(double now) =>
        new(ViewIds.Of(Rooms.Room!.LocalPlayer.Number), now, new(moves % 100, 0, 0), Quaternion.Identity, Vector3.One);

    void Hear(Report report)
    {
        var now = Tally.Now;
        if (report is Report.Called)
            tally.CallsHeard++;
        else if (report is Report.Moved moved)
            foreach (var placement in moved.Placements)
                tally.HearMove(placement.Time, now);
    }
}
