namespace Gloamwell.Game.Hub;

/// <summary>The title's equipped tune, and the tune of a screen that has its own. Both obey the music mute.</summary>
public sealed class TitleMusic
{
    const float FadeSeconds = 0.4f;

    readonly SettingsStore settings;
    readonly AudioSource mainbgm;
    readonly AudioSource guest;

    public TitleMusic(Scene scene)
    {
        settings = scene.Game.Settings;
        mainbgm = scene.Add(nameof(mainbgm)).AddSound(Equipped).AsMusic();

        // It holds no tune until one is asked for, so that the title does not wait for music that may never be heard.
        guest = scene.Add("Screen's music").AddSound(Equipped).AsMusic();
        mainbgm.Loop = guest.Loop = true;
    }

    /// <summary>The tunes that can be equipped, by their keys. Of several that are set, the last wins.</summary>
    public static IReadOnlyList<(string Key, SoundRecipe Tune)> Choices { get; } =
    [
        ("기본타이틀BGM", Tunes.Title),
        ("겨울타이틀BGM", Tunes.Winter),
        ("트랩타이틀BGM", Tunes.Trap),
        ("몽환타이틀BGM", Tunes.Dreamy),
        ("에픽타이틀BGM", Tunes.Epic),
    ];

    SoundRecipe Equipped => Choices.LastOrDefault(choice => settings.GetInt(choice.Key) == 1, Choices[0]).Tune;

    /// <summary>Plays the equipped tune, or lets it play on.</summary>
    public void PlayTitle()
    {
        guest.Stop(FadeSeconds);
        mainbgm.Play(Equipped);
    }

    /// <summary>Plays another in its place: the shop's, the hotel's, one that is being tried.</summary>
    public void Play(SoundRecipe tune)
    {
        mainbgm.Stop(FadeSeconds);
        guest.Play(tune);
    }

    public void Stop()
    {
        mainbgm.Stop(FadeSeconds);
        guest.Stop(FadeSeconds);
    }

    internal void FollowSettings()
    {
        if (mainbgm.IsPlaying && mainbgm.Clip != Equipped)
            mainbgm.Play(Equipped);
    }
}
