namespace Gloamwell.Engine.Audio;

/// <summary>A sound, with all that the game needs to know about it before, or without, its being made.</summary>
/// <param name="key">Its last segment is the sound's name.</param>
public sealed class SoundRecipe(string key, float seconds, Func<SoundData> make) : Recipe<SoundData>(key, make)
{
    public string Name { get; } = key[(key.LastIndexOf('/') + 1)..];

    /// <summary>The length of one take.</summary>
    public float Seconds => seconds;

    /// <summary>Whether it was made to repeat. A source loops it unless told otherwise.</summary>
    public bool Loops { get; init; }

    /// <summary>A tune or a bed takes long to make, and can be joined anywhere.</summary>
    public override bool MayBeLate => Loops;

    /// <summary>The amplitude that it is levelled to; it decides which sounds give way when too many play.</summary>
    public float Loudness { get; init; } = 0.1f;

    /// <summary>How far the pitch strays from one playing to the next, as a fraction.</summary>
    public float PitchSpread { get; init; }
}

/// <summary>Takes of equal length one after another, each with its one or two channels interleaved.</summary>
public sealed record SoundData(short[] Samples, int Channels, int Rate, int Takes = 1) : IMade<SoundData>
{
    /// <summary>The length of one take.</summary>
    public int Frames => Samples.Length / (Channels * Takes);

    public long Bytes => Samples.Bytes();

    /// <summary>What a <see cref="Mixer"/> gave.</summary>
    public static SoundData FromMix(IEnumerable<float> mix) =>
        new([.. mix.Select(sample => (short)(sample * short.MaxValue))], Mixer.Channels, Mixer.Rate);

    public static SoundData Read(BinaryReader reader) =>
        new(reader.ReadArray<short>(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(Samples);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Takes);
    }

    /// <summary>Writes a 16-bit WAV file of all the takes.</summary>
    public void SaveWav(string path)
    {
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Uncompressed = 1;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + (int)Bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)Channels);
        writer.Write(Rate);
        writer.Write(Rate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write((int)Bytes);
        writer.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(Samples.AsSpan()));
    }
}
