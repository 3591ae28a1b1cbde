using Gloamwell.Game.Frame.Overlays;
using Gloamwell.Platform;
using Gloamwell.Protocol;

namespace Gloamwell.Game.Frame;

/// <summary>What every mode says to the game. Each component, object and scene has a <c>Game</c> to say it to.</summary>
public static class Vocabulary
{
    extension(GameLoop game)
    {
        public AppState AppState => game.Get<AppState>();
        public GameService GameService => game.Get<GameService>();
        public CloudService CloudService => game.Get<CloudService>();
        public Datas Datas => game.CloudService.cloud_data;
        public DailyQuest DailyQuest => game.Get<DailyQuest>();
        public PlatformViews Views => game.Get<PlatformViews>();
        public PlatformServices Platform => game.Get<PlatformServices>();

        /// <summary>The device's keys. Write here directly what has no cloud copy, such as a checkpoint.</summary>
        public SettingsStore Settings => game.Platform.Settings;

        /// <summary>Writes a key and, when signed in, its cloud copy: an ending, a scare, a stage.</summary>
        public void Record(string key, int value = 1) => game.Record(key, StoredValue.Of(value));

        /// <summary>For the keys that are real numbers: the main test's results and the counseling endings.</summary>
        public void Record(string key, float value) => game.Record(key, StoredValue.Of(value));

        public void Record(string key, string value) => game.Record(key, StoredValue.Of(value));

        /// <summary>Sets a value of the save record, with its key and cloud copy: a purchase, an earned skin, a pet.</summary>
        public void Store(string name, int value = 1) => game.Store(KeyCatalogue.Named(name), StoredValue.Of(value));

        public void Store(string name, string value) => game.Store(KeyCatalogue.Named(name), StoredValue.Of(value));

        /// <summary>Adds to a count of the save record, such as tickets, or takes from it.</summary>
        public void Change(string name, int by) => game.Store(name, Sum(game.Datas[name], by));

        public void ChangeGold(int by) => game.Change(SettingKeys.Gold, by);

        /// <summary>Adds to the gold that the title pays out at its next start.</summary>
        public void AddPendingGold(int gold) => game.SetPendingGold(Sum(game.GameService.get_gold_num, gold));

        public void SetPendingGold(int gold) => (game.GameService.get_gold_num, game.GameService.get_gold) = (gold, true);

        /// <summary>The end of the title's pay-out: pending gold becomes the player's.</summary>
        public void PayPendingGold()
        {
            int gold = game.GameService.get_gold_num;
            game.GameService.get_gold_num = 0;
            game.ChangeGold(gold);
            if (!game.AppState.login)
                return;
            game.CloudService.Save_Data();
            game.AppState.Report_Businessman(gold);
        }

        /// <summary>Records a scare's key and counts it on the leaderboard.</summary>
        public void RecordScare(string key)
        {
            game.Record(key);
            game.AppState.Report_Jumpscare();
        }

        /// <summary>Raises a launch flag and goes to the loading scene.</summary>
        public void Launch(Launch flag)
        {
            game.AppState.Raise(flag);
            game.Scenes.Load(SceneNames.Loading);
        }

        /// <summary>Goes back to the title by way of the loading scene.</summary>
        public void BackToTitle() => game.Launch(State.Launch.타이틀로);

        /// <summary>Goes back to the title at once.</summary>
        public void LoadTitle()
        {
            // Only the loading scene lowers flags, and this one, left raised, would turn the next launch back.
            game.AppState.Lower(State.Launch.타이틀로);
            game.Scenes.Load(SceneNames.Title);
        }

        void Record(string key, StoredValue value)
        {
            game.Settings.Set(key, value);
            if (game.AppState.login)
                game.Platform.Cloud.Set(key, value);
        }

        void Store(SavedKey saved, StoredValue value) => game.Record(saved.Key, game.Datas[saved] = value);
    }

    static int Sum(int held, int by) => (int)Math.Clamp((long)held + by, int.MinValue, int.MaxValue);
}
