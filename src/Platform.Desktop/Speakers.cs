using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Plays the host's mix on the sound device.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    // The device's callback carries no context.
    private static SoftwareMixer? _mixer;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 8 * sizeof(float), Channels);

    private Speakers(SoftwareMixer mixer)
    {
        _mixer = mixer;
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no sound device; the game then plays silently.</summary>
    public static Speakers? Connect(SoundStage sound)
    {
        HushDeviceSearch();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers(sound.ConnectSpeakers()) : null;
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused)
        {
            Raylib.PauseAudioStream(_stream);
        }
        else
        {
            Raylib.ResumeAudioStream(_stream);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    // Linux's sound library otherwise fills the terminal with every device that it fails to find.
    private static void HushDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) => _mixer?.Fill(new Span<float>(samples, (int)frames * Channels));
}
