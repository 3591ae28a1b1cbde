using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
        HushAlsa();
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

    /// <summary>Left to itself, ALSA prints a page of errors on a machine with no sound card.</summary>
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(void* samples, uint frames) => playing?.Read(new(samples, (int)frames * Mixer.Channels));
}
