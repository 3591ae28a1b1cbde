using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gloamwell.Engine.Audio;
using Raylib_cs;

namespace Gloamwell.Desktop.Windowing;

/// <summary>Lets the system's sound device pull the mix. Where there is none, the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    const int BitsPerSample = 32;

    // Raylib's callback takes no argument by which to find its owner.
    static Mixer? playing;

    readonly AudioStream? stream;

    public SoundDevice(AudioSystem audio)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        playing = audio.Mixer;
        stream = Raylib.LoadAudioStream(Mixer.Rate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Pull);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* samples, uint frames) => playing?.Read(new(samples, (int)frames * Mixer.Channels));
}
