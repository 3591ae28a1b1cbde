using Gloamwell.Game.Frame;
using Gloamwell.Game.Frame.State;

namespace Gloamwell.Playtest;

/// <summary>Chooses where to start.</summary>
public static class TitleCommands
{
    /// <summary>The name of a scene that a test brings.</summary>
    public const string TestScene = "Proving";

    const string GuestButton = "Intro_게스트로그인하기";

    extension(Player player)
    {
        public IReadOnlyList<string> Scenes => [.. player.Game.Scenes.Names];

        /// <summary>Gold that has been earned and not yet paid.</summary>
        public int PendingGold => player.Game.Find<GameService>()?.get_gold_num ?? 0;

        /// <summary>Plays from the start to the title's menu, as a guest unless a choice is stored. From a mode, it goes back.</summary>
        public void Title()
        {
            player.Until(() => player.Scene is not (SceneNames.Splash or SceneNames.Loading), what: "the end of the loading");
            if (player.Scene != SceneNames.Title)
                player.Load(SceneNames.Title);
            if (player.Game.Scene.Find("account_intro_login_panel") is { IsShown: true })
            {
                player.UntilControl(GuestButton);
                player.Click(GuestButton);
            }
            player.Until(() => ShowsMenu(player.Game.Scene), what: "the title's menu");
        }

        /// <summary>Sets a mode's options, raises its flag and goes on as the title does, until the mode has started.</summary>
        public void Launch(Launch flag, Action<AppState>? options = null)
        {
            string scene = LaunchRoute.SceneOf(flag);
            player.Require(scene);
            player.PassTitle();
            options?.Invoke(player.Game.AppState);
            player.Game.AppState.Raise(flag);
            player.Load(scene == SceneNames.GeneralTest ? scene : SceneNames.Loading);
            player.UntilScene(scene);
        }

        /// <summary>The same by names, with each option written OPTION=VALUE.</summary>
        public void Launch(string flag, params string[] options)
        {
            if (!Enum.GetNames<Launch>().Contains(flag))
                throw new PlaytestException($"There is no launch flag named '{flag}'.");
            var setters = options.Select(SetterOf).ToList();
            player.Launch(Enum.Parse<Launch>(flag), state => setters.ForEach(set => set(state)));
        }

        /// <summary>Plays to the title if that has not been done, and loads a scene directly.</summary>
        public void Open(string scene)
        {
            player.Require(scene);
            player.PassTitle();
            player.Load(scene);
        }

        /// <summary>Opens a scene that is kept with the tests, inside the whole game.</summary>
        public void Open(Action<Scene> build)
        {
            player.Game.Scenes.Add(TestScene, build);
            player.Open(TestScene);
        }

        internal void Load(string scene)
        {
            player.Game.Scenes.Load(scene);
            player.Tick();
        }

        void Require(string scene)
        {
            if (!player.Game.Scenes.Has(scene))
                throw new PlaytestException($"There is no scene named '{scene}'.");
        }

        void PassTitle()
        {
            if (player.Game.Find<AppState>() is { game_started: false })
                player.Title();
        }
    }

    static bool ShowsMenu(Scene title) =>
        title.Game.AppState.game_started
        && title.Find("타이틀panel") is { IsShown: true }
        && title.Find("경고panel") is not { IsShown: true };

    static Action<AppState> SetterOf(string option)
    {
        if (
            option.Split('=', 2) is not [var name, var text]
            || typeof(AppState).GetProperty(name) is not { SetMethod.IsPublic: true } property
        )
            throw new PlaytestException($"'{option}' sets no option of AppState.");
        object? value = text.ToLowerInvariant() switch
        {
            "true" or "1" when property.PropertyType == typeof(bool) => true,
            "false" or "0" when property.PropertyType == typeof(bool) => false,
            _ when property.PropertyType == typeof(int) && int.TryParse(text, out int number) => number,
            _ => throw new PlaytestException($"{name} cannot be '{text}'."),
        };
        return state => property.SetValue(state, value);
    }
}
