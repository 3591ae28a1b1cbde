/*
 * Runs the load test from start to verdict. Main fills the rooms one after another, lets the
 * joining settle, has all bots act through warm-up and measurement, and then only listens for the
 * stragglers. Run is the loop behind each of these phases and serves every bot in turn on one
 * thread. The exit code is 0 within budget, 1 for a failed run and 2 for wrong arguments.
 */
using Gloamwell.Protocol.Rooms;

namespace Gloamwell.RoomLoad;

/// <summary>Fills a server on loopback with moving players for a bounded time, and says whether it kept within its budgets.</summary>
internal static class Program
{
    const int MostPlayers = 2000;
    const int MostSeconds = 120;
    const int BudgetMilliseconds = 120;
    const int BudgetMegabytes = 500;
    const int JoinSeconds = 30;
    const int WarmUpSeconds = 5;
    const int DrainSeconds = 2;

    static int Main(string[] arguments)
    {
        if (
            Number(arguments, 0, 1000) is not (> 0 and <= MostPlayers and var players)
            || Number(arguments, 1, 20) is not (> 0 and <= MostSeconds and var seconds)
        )
        {
            Console.Error.WriteLine($"Usage: Gloamwell.RoomLoad [PLAYERS, up to {MostPlayers}] [SECONDS, up to {MostSeconds}]");
            return 2;
        }

        using var server = new ChildServer(players);
        var tally = new Tally();
        var bots = new List<Bot>();
        foreach (var room in Enumerable.Range(0, players).Chunk(RoomLimits.PlayersInRoom))
        {
            // The first index in the chunk names the room: with ten to a room, they are room0,
            // room10 and so on.
            bots.AddRange(room.Select(_ => new Bot(server.Url, $"room{room[0]}", tally)));
            // The condition covers the bots of earlier rooms too, and they are listened to while
            // the new ones join.
            if (!Run(bots, JoinSeconds, acting: false, until: () => bots.All(bot => bot.Rooms.Room is not null)))
            {
                Console.Error.WriteLine("Not every player got into a room.");
                return 1;
            }
        }

        Run(bots, DrainSeconds, acting: false);
        // Until now the start was infinity, so no move counted. With 20 seconds asked for, the
        // bots act for 25 and the moves of the first 5 are left out.
        tally.CountsFrom = Tally.Now + WarmUpSeconds;
        Run(bots, WarmUpSeconds + seconds, acting: true);
        Run(bots, DrainSeconds, acting: false);

        // Both are read while the bots are still connected and the server still runs; after the
        // disposal they would say nothing about the test.
        var (dropped, megabytes) = (bots.Count(bot => !bot.Rooms.IsOnline), server.PeakMegabytes);
        bots.ForEach(bot => bot.Dispose());
        Console.WriteLine($"{players} players for {seconds} s; {dropped} lost their connection");
        Console.WriteLine(
            $"moves: {tally.MovesHeard} of {tally.MovesDue} delivered; half within {tally.Percentile(0.5)} ms, 99 % within {tally.Percentile(0.99)} ms"
        );
        Console.WriteLine($"calls: {tally.CallsHeard} of {tally.CallsDue} delivered");
        Console.WriteLine($"server: {megabytes} MB at most");
        // Each call must arrive, but a few moves may be lost or late: the percentile is taken of
        // the moves due, so of 1000 at least 990 must come within 120 ms.
        var kept =
            dropped == 0
            && tally.CallsHeard == tally.CallsDue
            && tally.Percentile(0.99) <= BudgetMilliseconds
            && megabytes < BudgetMegabytes;
        Console.WriteLine(kept ? "within budget" : "OVER BUDGET");
        return kept ? 0 : 1;
    }

    /// <summary>
    /// A missing argument gives the fallback. One that is no number gives null, which fails the
    /// range pattern in Main just as 0 does.
    /// </summary>
    static int? Number(string[] arguments, int index, int fallback) =>
        index >= arguments.Length ? fallback
        : int.TryParse(arguments[index], out var number) ? number
        : null;

    /// <summary>True if it ended early, because the condition held.</summary>
    static bool Run(List<Bot> bots, double seconds, bool acting, Func<bool>? until = null)
    {
        for (var end = Tally.Now + seconds; Tally.Now < end; Thread.Sleep(2))
        {
            foreach (var bot in bots)
            {
                bot.Listen();
                if (acting)
                    bot.Act();
            }
            if (until?.Invoke() == true)
                return true;
        }
        return false;
    }
}
