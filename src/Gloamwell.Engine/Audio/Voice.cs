namespace Gloamwell.Engine.Audio;

/// <summary>One playing of a sound, as the simulation knows it: how far along it is and how it reaches the ears. It needs no samples.</summary>
sealed class Voice(SoundRecipe sound, Node node)
{
    /// <summary>A brief sound with no place, such as a button's, rings on into the next scene.</summary>
    const float LongestAcrossScenes = 1.5f;

    /// <summary>A longer one, such as a chime, dies away over this rather than stopping dead.</summary>
    const float FadeAcrossScenes = 1;

    const int TicksBetweenWallChecks = 6;
    const float KeptThroughWall = 0.6f;
    const float MuffleSeconds = 0.12f;

    /// <summary>Nearer than this, a sound is more and more in both ears.</summary>
    const float HeadRoom = 0.6f;

    float fade = 1;
    float fadePerSecond;
    int walls = -1;

    public SoundRecipe Sound => sound;
    public Node Node => node;

    /// <summary>What it takes its settings from each tick; a one-shot has none.</summary>
    public AudioSource? Source { get; set; }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public float Range { get; set; }
    public bool Loops { get; private set; }

    /// <summary>Which playing of this sound it is, which picks the take.</summary>
    public int Turn { get; set; }

    public float Detune { get; set; } = 1;
    public double Time { get; private set; }
    public bool IsHeld { get; set; }
    public bool IsStopped { get; private set; }
    public bool IsOver => IsStopped || Time >= sound.Seconds;

    /// <summary>Its volume after distance and walls, before the listener's own.</summary>
    public float Gain { get; private set; }

    /// <summary>Degrees to the right of straight ahead, from −180 to 180.</summary>
    public float Bearing { get; private set; }

    /// <summary>From −1 (left) to 1 (right).</summary>
    public float Pan { get; private set; }

    /// <summary>From 0 (ahead or beside) to 1 (right behind).</summary>
    public float Behind { get; private set; }

    /// <summary>The walls in the way, eased so that a closing door does not click.</summary>
    public float Muffle { get; private set; }

    public MixerChannel? Channel { get; set; }

    /// <summary>Makes a voice that is over as new, with no source.</summary>
    public Voice Renew(SoundRecipe next, Node from)
    {
        (sound, node, Channel, Source) = (next, from, null, null);
        (Volume, Pitch, Range, Loops, IsHeld) = (1, 1, 0, false, false);
        (fade, fadePerSecond, walls, Time, IsStopped) = (1, 0, -1, 0, false);
        (Gain, Bearing, Pan, Behind, Muffle) = (0, 0, 0, 0, 0);
        return this;
    }

    /// <summary>Lets go of its object and its samples, which a spare voice must not keep alive.</summary>
    public Voice Retire() => Renew(sound, null!);

    public void Stop(float fadeSeconds = 0)
    {
        FollowSource();
        Source = null;
        if (fadeSeconds > 0 && !IsHeld)
            fadePerSecond = 1 / fadeSeconds;
        else
            IsStopped = true;
    }

    /// <summary>Its source has gone with its scene, and leaves it to end as a one-shot would.</summary>
    public void LetGo()
    {
        FollowSource();
        Source = null;
    }

    public void Advance(float seconds)
    {
        FollowSource();
        if (node.Scene.IsUnloaded)
            LeaveScene();
        if (IsHeld)
            return;
        Time += seconds * Pitch * Detune;
        if (Loops)
            Time %= sound.Seconds;
        fade = MathF.Max(0, fade - fadePerSecond * seconds);
        IsStopped |= fade == 0;
    }

    /// <summary>What has a place, repeats or was paused belongs to its scene; anything else may outlast it a little.</summary>
    void LeaveScene()
    {
        if (Range > 0 || Loops || IsHeld)
            Stop();
        else if (sound.Seconds > LongestAcrossScenes && fadePerSecond == 0)
            Stop(FadeAcrossScenes);
    }

    public void Reach(Node ears, ISoundBarriers? barriers, Clock clock)
    {
        FollowSource();
        Gain = IsHeld ? 0 : Volume * fade;
        (Bearing, Pan, Behind) = (0, 0, 0);
        if (Range <= 0 || Gain == 0)
            return;

        var offset = Quaternion.Conjugate(ears.WorldRotation).Rotate(node.WorldPosition - ears.WorldPosition);
        float distance = offset.Length();
        float way = MathF.Min(1, distance / Range);
        Gain *= (1 - way) / (1 + 2 * way);
        Bearing = Angles.Delta(0, Angles.YawOf(offset));
        Pan = offset.X / MathF.Max(distance, HeadRoom);
        Behind = MathF.Max(0, -offset.Z) / MathF.Max(distance, HeadRoom);
        if (Gain > 0 && barriers is not null)
            PassWalls(ears, barriers, clock);
    }

    void PassWalls(Node ears, ISoundBarriers barriers, Clock clock)
    {
        bool first = walls < 0;
        if (first || (clock.Tick + Turn) % TicksBetweenWallChecks == 0)
            walls = barriers.WallsBetween(ears.WorldPosition, node.WorldPosition, node);
        Muffle = first ? walls : float.Lerp(Muffle, walls, MathF.Min(1, clock.UnscaledDelta / MuffleSeconds));
        Gain *= MathF.Pow(KeptThroughWall, Muffle);
    }

    void FollowSource()
    {
        if (Source is { } source)
            (Volume, Pitch, Range, Loops) = (source.Mute ? 0 : source.Volume, source.Pitch, source.Range, source.Loop);
    }
}
