namespace Gloamwell.Game.Episodes;

/// <summary>Turns what the player has been through into keys, gold and reports, each once.</summary>
/// <param name="scareKey">What precedes a scare's number in its key.</param>
/// <param name="endingKey">What precedes an ending's number in its key.</param>
public sealed class EpisodeRecord(GameLoop game, string scareKey, string endingKey, int endingGold)
{
    const int ScareGold = 1;

    readonly SortedSet<int> raised = [];

    /// <summary>Flags a scare, to be recorded by <see cref="RecordScares"/>.</summary>
    public void RaiseScare(int number) => raised.Add(number);

    /// <summary>Records every flagged scare and clears its flag.</summary>
    public void RecordScares()
    {
        foreach (int number in raised)
        {
            game.AddPendingGold(ScareGold);
            game.RecordScare(scareKey + number);
        }
        raised.Clear();
    }

    public void RecordEnding(int number)
    {
        game.AddPendingGold(endingGold);
        game.Record(endingKey + number);
        game.AppState.Report_Survival();
    }
}
