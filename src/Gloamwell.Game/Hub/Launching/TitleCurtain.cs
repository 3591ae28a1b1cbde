namespace Gloamwell.Game.Hub.Launching;

/// <summary>The way out of the title: it closes over everything, once, and then loads.</summary>
public sealed class TitleCurtain
{
    public const float ClosingSeconds = 0.7f;

    const string ToMode = "fadeout";
    const string ToCollection = "fadeout2";

    static readonly Cue Begun = new(nameof(Begun));

    readonly GameLoop game;
    readonly TitleMusic music;

    /// <summary>Draws the curtain.</summary>
    readonly Animator 가리개anim;

    /// <summary>Takes every click while the curtain closes.</summary>
    readonly Widget 터치_방지panel;

    bool leaving;

    public TitleCurtain(Widget layer, TitleMusic music)
    {
        (game, this.music) = (layer.Game, music);
        var edges = layer.Vignette(Palette.Blood);
        var black = layer.Curtain("가리개");
        터치_방지panel = layer.Sheet(nameof(터치_방지panel)).Blocking().Hidden();

        Clip Closing(SoundRecipe sound) =>
            Clip.Of(edges).Cue(Begun).Sting(sound, 0.7f).FadeTo(1, ClosingSeconds / 3).And(black).At(0).FadeTo(1, ClosingSeconds);
        가리개anim = layer.Add(new Animator());
        가리개anim.When(ToMode, Closing(Sfx.Boom)).On(Begun, 터치방지anim).OnEnd(시작);
        가리개anim.When(ToCollection, Closing(Sfx.GhostPass)).On(Begun, 터치방지anim).OnEnd(도감_시작);
    }

    /// <summary>Makes a button launch.</summary>
    public Button Bind(Button button, Launcher launcher)
    {
        button.OnClick(launcher.Name, () => Launch(launcher));
        return launcher.Alias is { } alias ? button.OnClick(alias, () => Launch(launcher)) : button;
    }

    /// <summary>Leaves for the collection's scene, which shows the entry that has been picked.</summary>
    public void 도감_리플레이_but()
    {
        if (BeginLeaving())
            가리개anim.Set(ToCollection);
    }

    public void Launch(Launcher launcher)
    {
        if (!BeginLeaving())
            return;
        foreach (string key in launcher.Resets)
            game.Settings.SetInt(key, 0);
        launcher.Prepare?.Invoke(game);
        game.AppState.Raise(launcher.Flag);
        if (launcher.SkipsCurtain)
            game.Scenes.Load(SceneNames.Loading);
        else
            가리개anim.Set(ToMode);
    }

    bool BeginLeaving()
    {
        if (leaving)
            return false;
        music.Stop();
        return leaving = true;
    }

    /// <summary>Keeps every click off the title.</summary>
    void 터치방지anim() => 터치_방지panel.Show();

    /// <summary>Starts the mode whose flag is raised.</summary>
    void 시작()
    {
        가리개anim.Set(ToMode, false);
        game.Scenes.Load(game.AppState.IsRaised(Frame.State.Launch.일반검사) ? SceneNames.GeneralTest : SceneNames.Loading);
    }

    /// <summary>Starts the collection's scene.</summary>
    void 도감_시작() => game.Scenes.Load(SceneNames.Collection);
}
