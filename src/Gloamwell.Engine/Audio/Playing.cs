namespace Gloamwell.Engine.Audio;

/// <summary>The short ways to make a sound.</summary>
public static class Playing
{
    public const float UsualRange = 20;

    extension(GameLoop game)
    {
        public AudioSystem Audio => game.Get(static game => new AudioSystem(game));
    }

    extension(Node node)
    {
        /// <summary>Plays a sound once, with no place. It plays to its end even if the object is hidden.</summary>
        public void Play(SoundRecipe sound, float volume = 1, float pitch = 1) => node.PlayHere(sound, volume, pitch, range: 0);

        /// <summary>Plays a sound once from where the object is, following it.</summary>
        public void PlayHere(SoundRecipe sound, float volume = 1, float pitch = 1, float range = UsualRange)
        {
            if (!node.Scene.IsLive)
                return;
            node.Game.Audio.PlayOnce(
                sound,
                node,
                Math.Clamp(volume, 0, 1),
                Math.Clamp(pitch, 0.05f, AudioSource.HighestPitch),
                range
            );
        }

        /// <summary>A source to play later; its sound is made while the scene loads. With a range it has a place.</summary>
        public AudioSource AddSound(SoundRecipe sound, float volume = 1, float range = 0) =>
            node.Add(new AudioSource(sound) { Volume = volume, Range = range });

        /// <summary>A source that repeats whenever the object is shown: music, a bed, a machine.</summary>
        public AudioSource AddLoop(SoundRecipe sound, float volume = 1, float range = 0) =>
            node.Add(
                new AudioSource(sound)
                {
                    Volume = volume,
                    Range = range,
                    Loop = true,
                    PlayOnShow = true,
                }
            );
    }
}
