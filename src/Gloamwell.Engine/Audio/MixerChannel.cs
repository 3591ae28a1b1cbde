namespace Gloamwell.Engine.Audio;

/// <summary>One voice in the mixer: resampled, muffled and panned, with every change of level eased.</summary>
sealed class MixerChannel
{
    /// <summary>A sound that was made this late still starts from its beginning, since that is its attack.</summary>
    const float ForgivenDelay = 0.3f;

    const float Easing = 1 / (0.006f * Mixer.Rate);
    const float Silent = 1e-4f;
    const float PanWidth = 0.85f;
    const float ThroughWallHz = 900;
    const float DullnessBehind = 0.55f;

    readonly SoundData data;
    readonly int frames;
    readonly int first;
    readonly float loudness;
    readonly bool placed;
    double place;
    double step;
    bool loops;
    bool held;
    bool stopped;
    float openness;
    Vector2 wanted;
    Vector2 gain;
    Vector2 dulled;
    Vector2 dulledTwice;

    public MixerChannel(Voice voice, SoundData data)
    {
        (this.data, frames, loudness, placed) = (data, data.Frames, voice.Sound.Loudness, voice.Range > 0);
        first = voice.Turn % data.Takes * frames;
        place = voice.Time < ForgivenDelay ? 0 : voice.Time * data.Rate;
    }

    public float Weight => (wanted.X + wanted.Y) * loudness;
    public bool IsDone => (place >= frames && !loops) || (stopped && gain.Length() < Silent);

    public void Follow(Voice voice, float volume)
    {
        (loops, held, stopped) = (voice.Loops, voice.IsHeld, voice.IsStopped);
        step = (double)voice.Pitch * voice.Detune * data.Rate / Mixer.Rate;
        var (right, left) = MathF.SinCos((1 + voice.Pan * PanWidth) * MathF.PI / 4);
        wanted = stopped ? Vector2.Zero : new Vector2(left, right) * (MathF.Sqrt(2) * voice.Gain * volume);
        float throughWall = MathF.Tau * ThroughWallHz / Mixer.Rate;
        openness = MathF.Pow(throughWall, MathF.Sqrt(MathF.Min(2, voice.Muffle))) * (1 - DullnessBehind * voice.Behind);

        // An attack is not eased, but the start of a loop is, since it is cut from the middle of a wave.
        if (place == 0 && !loops)
            gain = wanted;
    }

    public void MixInto(Span<float> stereo, bool audible)
    {
        var target = audible ? wanted : Vector2.Zero;
        if (target == Vector2.Zero && gain.Length() < Silent)
        {
            if (!held)
                Move(stereo.Length / Mixer.Channels);
            return;
        }
        for (int i = 0; i + 1 < stereo.Length && (loops || place < frames); i += Mixer.Channels)
        {
            // The offset keeps the filter out of the subnormal floats, which are very slow, while a sound is silent.
            dulled += (Sample() + new Vector2(1e-12f) - dulled) * openness;
            dulledTwice += (dulled - dulledTwice) * openness;
            gain += (target + new Vector2(1e-12f) - gain) * Easing;
            stereo[i] += dulledTwice.X * gain.X;
            stereo[i + 1] += dulledTwice.Y * gain.Y;
            Move(1);
        }
    }

    void Move(int mixedFrames)
    {
        place += step * mixedFrames;
        if (loops && place >= frames)
            place %= frames;
    }

    /// <summary>The sound between two of its frames, on a Catmull-Rom curve.</summary>
    Vector2 Sample()
    {
        int at = (int)place;
        float t = (float)(place - at);
        var (a, b, c, d) = (Frame(at - 1), Frame(at), Frame(at + 1), Frame(at + 2));
        var sample = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return (placed ? new((sample.X + sample.Y) / 2) : sample) / short.MaxValue;
    }

    Vector2 Frame(int frame)
    {
        if ((uint)frame >= frames)
        {
            if (!loops)
                return Vector2.Zero;
            frame = (frame + frames) % frames;
        }
        int index = (first + frame) * data.Channels;
        return new(data.Samples[index], data.Samples[index + data.Channels - 1]);
    }
}
