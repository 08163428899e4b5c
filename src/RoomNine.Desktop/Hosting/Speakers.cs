using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RoomNine.Desktop;

/// <summary>Plays what the mixer makes, or nothing on a machine without a sound card.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The sound thread's callback carries no state of its own.
    private static volatile AudioMixer? source;

    private readonly AudioStream? stream;

    public Speakers(AudioMixer mixer, Log log)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Info("There is no sound card; the game runs silent.");
            return;
        }

        source = mixer;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is { } playing)
        {
            Raylib.UnloadAudioStream(playing);
            Raylib.CloseAudioDevice();
            source = null;
        }
    }

    /// <summary>Without a card, ALSA would fill the player's terminal with dozens of complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => source?.Mix(new Span<float>(samples, (int)count));
}
