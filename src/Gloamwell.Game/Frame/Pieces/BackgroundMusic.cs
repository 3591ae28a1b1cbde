namespace Gloamwell.Game.Frame.Pieces;

/// <summary>Makes a source obey the music mute.</summary>
public sealed class BackgroundMusic(AudioSource source) : Component
{
    internal void ApplyMute()
    {
        int muted = Game.Settings.GetInt(SettingKeys.MusicMuted);
        if (muted is 0 or 1)
            source.Mute = muted == 1;
    }

    protected override void OnEnable() => ApplyMute();
}

public static class SceneStart
{
    extension(Scene scene)
    {
        /// <summary>Sets the frame rate and gives the scene its music, which plays from the start.</summary>
        public AudioSource Open(int frameRate, SoundRecipe music, float volume = 1)
        {
            scene.FrameRate = frameRate;
            return scene.Add("Music").AddLoop(music, volume).AsMusic();
        }
    }

    extension(AudioSource source)
    {
        /// <summary>Puts a further source under the music mute.</summary>
        public AudioSource AsMusic()
        {
            source.Node.Add(new BackgroundMusic(source));
            return source;
        }
    }
}
