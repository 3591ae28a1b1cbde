namespace Gloamwell.Game.Frame.Showcase;

/// <summary>
/// How a diorama is played: which booleans are set, and which sounds are heard, when. Clips know their lengths and cues, so
/// it is a plain timetable, which can be played, or posed at any instant for a picture.
/// </summary>
public sealed class Replay
{
    // Long enough for a face to have arrived, short enough for it not to have left.
    const float JustAfter = 0.12f;

    readonly List<(float Time, Animator Animator, string Name)> clips = [];
    readonly List<(float Time, SoundRecipe Sound, float Volume)> sounds = [];
    float? pictureTime;

    /// <summary>The seconds after which it has ended. A clip that loops counts once.</summary>
    public float Length { get; private set; }

    /// <summary>Unless chosen: just after the impact, or else at the end.</summary>
    public float PictureTime => pictureTime ?? Find(Cue.Impact) + JustAfter ?? Length;

    /// <summary>Begins with a quiet beat, and then this clip.</summary>
    public static Replay Of(Animator animator, string name, float beat = 0.6f) => new Replay().Wait(beat).Then(animator, name);

    /// <summary>Sets a boolean when all before it has ended.</summary>
    public Replay Then(Animator animator, string name) => Add(Length, animator, name);

    /// <summary>Sets a boolean together with the one before.</summary>
    public Replay Also(Animator animator, string name) => Add(clips[^1].Time, animator, name);

    /// <summary>Sets a boolean at a cue of the latest clip that has it.</summary>
    public Replay On(Cue cue, Animator animator, string name) => Add(TimeOf(cue), animator, name);

    /// <summary>Plays a sound that the mode leaves to a handler. The clips' own sounds are heard anyway.</summary>
    public Replay On(Cue cue, SoundRecipe sound, float volume = 1) => Add(TimeOf(cue), sound, volume);

    /// <summary>Plays a sound when all before it has ended.</summary>
    public Replay Then(SoundRecipe sound, float volume = 1) => Add(Length, sound, volume);

    /// <summary>Plays a sound together with the clip before.</summary>
    public Replay Also(SoundRecipe sound, float volume = 1) => Add(clips[^1].Time, sound, volume);

    public Replay Wait(float seconds)
    {
        Length += seconds;
        return this;
    }

    public Replay PictureAt(Cue cue, float after = JustAfter) => Picture(TimeOf(cue) + after);

    /// <summary>Takes the picture this many seconds into the latest clip.</summary>
    public Replay PictureAt(float seconds) => Picture(clips[^1].Time + seconds);

    internal void PlayIn(Scene scene, Action? ended)
    {
        var stagehand = scene.Add("Replay");
        foreach (var (time, animator, name) in clips)
            stagehand.After(time, () => animator.Set(name));
        foreach (var (time, sound, volume) in sounds)
        {
            scene.Prepare(sound);
            stagehand.After(time, () => stagehand.Play(sound, volume));
        }
        if (ended is not null)
            stagehand.After(Length, ended);
    }

    internal void PoseForPicture()
    {
        float now = PictureTime;
        foreach (var (time, animator, name) in clips.Where(clip => clip.Time <= now).OrderBy(clip => clip.Time))
            animator.Pose(name, now - time);
    }

    Replay Add(float time, Animator animator, string name)
    {
        clips.Add((time, animator, name));
        Length = Math.Max(Length, time + animator[name].Clip.Length);
        return this;
    }

    Replay Add(float time, SoundRecipe sound, float volume)
    {
        sounds.Add((time, sound, volume));
        return this;
    }

    Replay Picture(float time)
    {
        pictureTime = time;
        return this;
    }

    float TimeOf(Cue cue) => Find(cue) ?? throw new ArgumentException($"No clip of this replay has the cue {cue}.");

    float? Find(Cue cue) =>
        clips.Select(clip => clip.Time + clip.Animator[clip.Name].Clip.TimeOf(cue)).LastOrDefault(time => time is not null);
}
