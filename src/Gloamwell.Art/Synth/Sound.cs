using System.Runtime.CompilerServices;

namespace Gloamwell.Art.Synth;

/// <summary>Turns a few lines of synthesis into a levelled recipe, named after the field that holds it.</summary>
public static class Sound
{
    const float TakePitchSpread = 0.04f;
    const float BedOverlap = 1;

    /// <summary>A sound that plays once. With several takes, each playing is another take at a slightly different pitch.</summary>
    public static SoundRecipe Effect(
        float seconds,
        Level level,
        Func<Studio, Wave> make,
        int takes = 1,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    )
    {
        short[] Take(int take) =>
            Mastering.Pack(
                level,
                make(Open(seconds, name, take)).HighPass(24).Fit(seconds).FadeHere(0.0003f, MathF.Min(0.04f, seconds / 5))
            );
        return new(Key(file, name), seconds, () => new([.. Enumerable.Range(0, takes).SelectMany(Take)], 1, Wave.Rate, takes))
        {
            Loudness = Mastering.Amplitude(level),
            PitchSpread = takes > 1 ? TakePitchSpread : 0,
        };
    }

    /// <summary>A sound that plays once, in stereo: a sting or a riser, made afresh for each ear.</summary>
    public static SoundRecipe Wide(
        float seconds,
        Level level,
        Func<Studio, Wave> make,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) =>
        Stereo(
            Key(file, name),
            seconds,
            level,
            loops: false,
            side => make(Open(seconds, name, side)).HighPass(24).Fit(seconds).FadeHere(0.0003f, seconds / 30)
        );

    /// <summary>A rhythm that repeats: what rings past its end is heard over its start.</summary>
    public static SoundRecipe Loop(
        float seconds,
        Level level,
        Func<Studio, Wave> make,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => MonoLoop(Key(file, name), seconds, level, () => make(Open(seconds, name, 0)).HighPass(24).Wrap(seconds));

    /// <summary>The steady noise of one thing, such as a motor. <paramref name="make"/> fills <see cref="Studio.Seconds"/>.</summary>
    public static SoundRecipe Steady(
        float seconds,
        Level level,
        Func<Studio, Wave> make,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => MonoLoop(Key(file, name), seconds, level, () => Seamless(seconds, make, name, 0));

    /// <summary>The air of a place, in stereo and without a seam. <paramref name="make"/> fills <see cref="Studio.Seconds"/>.</summary>
    public static SoundRecipe Bed(
        float seconds,
        Level level,
        Func<Studio, Wave> make,
        [CallerMemberName] string name = "",
        [CallerFilePath] string file = ""
    ) => Stereo(Key(file, name), seconds, level, loops: true, side => Seamless(seconds, make, name, side));

    internal static string Key(string file, string name) => $"sound/{Path.GetFileNameWithoutExtension(file)}/{name}";

    static SoundRecipe MonoLoop(string key, float seconds, Level level, Func<Wave> make) =>
        new(key, seconds, () => new(Mastering.Pack(level, make()), 1, Wave.Rate))
        {
            Loudness = Mastering.Amplitude(level),
            Loops = true,
        };

    static SoundRecipe Stereo(string key, float seconds, Level level, bool loops, Func<int, Wave> side) =>
        new(key, seconds, () => Mastering.Stereo(level, side)) { Loudness = Mastering.Amplitude(level), Loops = loops };

    static Wave Seamless(float seconds, Func<Studio, Wave> make, string name, int side) =>
        make(Open(seconds + BedOverlap, name, side)).Fit(seconds + BedOverlap).HighPassHere(24).Blend(seconds);

    /// <summary>Seeded by the name, so that a sound is the same in every run.</summary>
    static Studio Open(float seconds, string name, int take) =>
        new(seconds, name.Aggregate(take + 1, (hash, letter) => unchecked(hash * 31 + letter)));
}
