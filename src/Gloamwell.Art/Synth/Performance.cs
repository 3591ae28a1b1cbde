namespace Gloamwell.Art.Synth;

/// <summary>Plays a score into a stereo loop.</summary>
static class Performance
{
    const float LongestRing = 6;

    /// <summary>Players are never quite together.</summary>
    const float Looseness = 0.007f;

    public static SoundData Record(Score score, Space space, Level level)
    {
        var studio = new Studio(score.Seconds, seed: 1);
        Wave[] sides = [new(score.Seconds + LongestRing), new(score.Seconds + LongestRing)];

        // A note that recurs is synthesised once; every instrument is levelled, so a player's gain is its share of the mix.
        foreach (var same in score.Notes.GroupBy(note => (note.Player.Instrument, note.Pitch, note.Seconds)))
        {
            var wave = same.Key.Instrument(studio, Pitch.Hz(same.Key.Pitch), same.Key.Seconds);
            float levelled = 1 / MathF.Max(Mastering.Loudness(wave), wave.Peak * 0.12f);
            foreach (var note in same)
            {
                float gain = levelled * studio.About(note.Player.Gain * note.Strength);
                float start = note.Start + studio.Between(0, Looseness);
                var (right, left) = MathF.SinCos((note.Player.Pan + 1) * MathF.PI / 4);
                sides[0].Add(wave, start, gain * left);
                sides[1].Add(wave, start, gain * right);
            }
        }
        return Mastering.Stereo(level, side => space.Sound(sides[side], side).HighPassHere(28).Wrap(score.Seconds));
    }
}
