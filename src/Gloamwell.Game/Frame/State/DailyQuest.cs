using System.Globalization;

namespace Gloamwell.Game.Frame.State;

public enum QuestState
{
    None,
    Offered,
    Accepted,
    Done,
}

/// <summary>The quest of the day: drawn anew a day after the last draw, accepted on the title, completed by its mode.</summary>
public sealed class DailyQuest : Component
{
    public const string NumberKey = "daily_quest_num";
    public const string StateKey = "daily_quest_state";
    public const string DrawTimeKey = "daily_quest_left_time";

    // A draw time is stored as ticks in UTC, under a set top bit.
    const long PackedMark = long.MinValue;
    const long TicksMask = (1L << 62) - 1;

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public QuestState daily_quest_state { get; set; }

    /// <summary>A place in <see cref="Quest.All"/>, if the save is sound.</summary>
    public int daily_quest_num { get; set; }

    /// <summary>A quest has been completed since the title last started. The title lowers it.</summary>
    public bool daily_quest_cleared { get; set; }

    /// <summary>The time since the last draw; negative if the clock has been set back.</summary>
    public TimeSpan timer { get; private set; }

    /// <summary>Accepts the quest if it is on offer, and says whether it was.</summary>
    public bool Accept()
    {
        if (daily_quest_state != QuestState.Offered)
            return false;
        daily_quest_state = QuestState.Accepted;
        Store();
        return true;
    }

    /// <summary>Tells of a cleared stage, or a hotel escaped at a difficulty. If that is the accepted quest, it pays.</summary>
    public void Complete(Launch mode, int stage)
    {
        var quest = Quest.All.ElementAtOrDefault(daily_quest_num);
        if (daily_quest_state != QuestState.Accepted || quest?.Mode != mode || quest.Stage != stage)
            return;
        daily_quest_state = QuestState.Done;
        daily_quest_cleared = true;
        if (quest.PaidInto is { } key)
            Game.Change(key, quest.Reward);
        else
            Game.AddPendingGold(quest.Reward);
        Store();
    }

    /// <summary>The local time of the last draw. Where none can be read, the day starts now, so that it still runs out.</summary>
    public DateTime GetLastPlayDate()
    {
        if (!Game.Settings.HasKey(DrawTimeKey) && Game.AppState.login && Game.Platform.Cloud.TryGet(DrawTimeKey, out var copy))
            Game.Settings.Set(DrawTimeKey, copy);
        if (long.TryParse(Game.Settings.GetString(DrawTimeKey), CultureInfo.InvariantCulture, out long packed))
            if ((packed & TicksMask) <= DateTime.MaxValue.Ticks)
                return new DateTime(packed & TicksMask, DateTimeKind.Utc).ToLocalTime();
        StoreDrawTime();
        return Clock.Now;
    }

    /// <summary>Takes number and state from the settings.</summary>
    internal void Load() =>
        (daily_quest_num, daily_quest_state) = (Game.Settings.GetInt(NumberKey), (QuestState)Game.Settings.GetInt(StateKey));

    protected override void Start() => Run(일일퀘스트());

    /// <summary>Each second, stores the quest and draws another if its day is over.</summary>
    IEnumerable<Wait> 일일퀘스트()
    {
        while (true)
        {
            if (Game.AppState.game_started)
            {
                timer = Clock.Now.ToUniversalTime() - GetLastPlayDate().ToUniversalTime();
                if (timer > Day || daily_quest_state == QuestState.None)
                    Draw();
                Store();
            }
            yield return Wait.Seconds(1);
        }
    }

    void Draw()
    {
        daily_quest_num = Game.Random.Range(0, Quest.All.Count);
        daily_quest_state = QuestState.Offered;
        timer = TimeSpan.Zero;
        StoreDrawTime();
    }

    void Store()
    {
        Game.Record(NumberKey, daily_quest_num);
        Game.Record(StateKey, (int)daily_quest_state);
    }

    void StoreDrawTime() =>
        Game.Record(DrawTimeKey, (Clock.Now.ToUniversalTime().Ticks | PackedMark).ToString(CultureInfo.InvariantCulture));
}
