namespace Gloamwell.Game.Frame.Routing;

/// <summary>Routes to the scene of the first raised launch flag, and loads it behind a bar and changing tips.</summary>
sealed class LoadingManager(Label loading_txt, Widget loading_slider) : Component
{
    const float TipSeconds = 5.5f;

    // How fast the bar's eagerness grows: it is full at most four seconds after the scene is ready.
    const float TimerRate = 0.25f;

    string nextScene = SceneNames.Title;

    protected override void Start()
    {
        Clock.Scale = 1;
        loading_slider.Fill = 0;
        Run(LoadGame());
        Run(Text_Change());
    }

    IEnumerable<Wait> LoadGame()
    {
        yield return Wait.Tick;
        Route();
        var load = Game.Scenes.LoadInBackground(nextScene);
        float timer = 0;
        while (loading_slider.Fill < 1)
        {
            yield return Wait.Tick;
            timer += Clock.Delta * TimerRate;
            float goal = load.IsReady ? 1 : load.Progress;
            loading_slider.Fill = float.Lerp(loading_slider.Fill, goal, Math.Min(timer, 1));
            if (!load.IsReady && loading_slider.Fill >= goal)
                timer = 0;
        }
        load.Activate();
    }

    void Route()
    {
        if (Game.AppState.TakeRoute() is not { } route)
            return;
        if (!Game.Scenes.Has(route.Scene))
        {
            Game.Log.Warn($"{route.Flag} leads to \"{route.Scene}\", which is not in this game.");
            return;
        }
        nextScene = route.Scene;
        if (route.VariantKey is { } key)
            Game.Settings.SetInt(key, route.Variant);
    }

    IEnumerable<Wait> Text_Change()
    {
        while (true)
        {
            loading_txt.Text = DrawTip();
            yield return Wait.Seconds(TipSeconds);
        }
    }

    /// <summary>Each tip in turn has one chance in ten, so the last is by far the likeliest.</summary>
    Phrase DrawTip()
    {
        int tip = 0;
        while (tip < LoadingTips.All.Count - 1 && Game.Random.Range(0, LoadingTips.All.Count) != tip)
            tip++;
        return LoadingTips.All[tip];
    }
}
