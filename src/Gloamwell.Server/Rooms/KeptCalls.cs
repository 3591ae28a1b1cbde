using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Server.Rooms;

/// <summary>The calls that a room keeps for joiners, folded so that hours of play take no more room than a minute.</summary>
internal sealed class KeptCalls
{
    // Twice what the master of 50 players can come to hold, with a clock, a field and three chases on each of them.
    const int BytesOfSender = 80 * 1024;

    readonly Dictionary<(int View, string? Topic), List<Entry>> topics = [];
    readonly Dictionary<int, int> bytesBySender = [];
    long lastOrder;

    /// <summary>Keeps a call if its rule says so. False if its sender has no share left.</summary>
    public bool TryKeep(Report.Called call, int bytes)
    {
        var (folding, topic) = call.Rule.Keep;
        if (folding == Folding.NotKept)
            return true;
        if (!topics.TryGetValue((call.View, topic), out var entries))
            topics[(call.View, topic)] = entries = [];

        if (folding == Folding.Latest)
            Drop(entries, earlier => Supersedes(call, earlier));
        else if (entries.Find(entry => entry.Call == call) is { } repeated)
        {
            repeated.Times++;
            return true;
        }
        entries.Add(new(call, bytes, ++lastOrder));
        return (bytesBySender[call.Sender] = bytesBySender.GetValueOrDefault(call.Sender) + bytes) <= BytesOfSender;
    }

    /// <summary>Drops what a player sent, and what was sent to that player's objects.</summary>
    public void Forget(int player)
    {
        foreach (var (topic, entries) in topics)
        {
            Drop(entries, call => call.Sender == player || ViewIds.SpawnerOf(call.View) == player);
            if (entries.Count == 0)
                topics.Remove(topic);
        }
        bytesBySender.Remove(player);
    }

    public IEnumerable<Report> Replay() =>
        topics
            .Values.SelectMany(entries => entries)
            .OrderBy(entry => entry.Order)
            .Select(entry => entry.Call with { Times = entry.Times });

    // The sender writes the rule, so a call that anyone may send must not be able to wipe what another player has said.
    static bool Supersedes(Report.Called later, Report.Called earlier) =>
        earlier.Rule.From == later.Rule.From ? earlier.Sender == later.Sender : earlier.Rule.From == From.Anyone;

    void Drop(List<Entry> entries, Predicate<Report.Called> doomed)
    {
        foreach (var entry in entries.Where(entry => doomed(entry.Call)))
            bytesBySender[entry.Call.Sender] -= entry.Bytes;
        entries.RemoveAll(entry => doomed(entry.Call));
    }

    sealed record Entry(Report.Called Call, int Bytes, long Order)
    {
        public int Times { get; set; } = 1;
    }
}
