using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Plays the host's mix on the sound device.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    // The window library mixes every stream with a pan law that leaves a centred stream at 0.5 * 0.5 * (3 - 0.25) = 0.6875 of
    // its level. Our mixer's output is meant to reach the device as it is, so the stream is raised by as much.
    private const float CentrePanLoss = 0.6875f;

    // On quitting, the music and whatever else is playing fall silent over this time rather than stopping dead.
    private const float QuitFadeSeconds = 0.4f;

    // The window library refills a stream a part at a time, a thirtieth of a second unless told otherwise, and never less than one
    // period of the device. Asking for less leaves the part at one period, so that a new sound waits no longer than it must.
    private const int LeastRefillFrames = 256;

    // The device's callback carries no context.
    private static SoftwareMixer? _mixer;

    private readonly AudioStream _stream;
    private bool _isPaused;

    private Speakers(SoftwareMixer mixer)
    {
        _mixer = mixer;
        Raylib.SetAudioStreamBufferSizeDefault(LeastRefillFrames);
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamVolume(_stream, 1 / CentrePanLoss);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null when there is no sound device; the game then plays silently. Either way the log says which.</summary>
    public static Speakers? Connect(SoundStage sound)
    {
        HushDeviceSearch();
        var said = DeviceReport.While(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            var reason = said.LastOrDefault(line => line.StartsWith("AUDIO: Failed", StringComparison.Ordinal)) ?? "AUDIO: no device";
            Log.Warning($"Sound: the game plays silently, because no sound device could be opened ({reason["AUDIO: ".Length..]}).");
            return null;
        }

        Log.Info($"Sound: {Describe(said)}.");
        return new Speakers(sound.ConnectSpeakers());
    }

    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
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
        // A paused stream is not played, so it would never fade: quitting a minimised game would wait for nothing.
        if (_mixer is { } mixer && !_isPaused)
        {
            mixer.FadeOut(QuitFadeSeconds);
            for (var waited = 0; !mixer.IsFadedOut && waited < 2 * QuitFadeSeconds * 1000; waited += 5)
            {
                Thread.Sleep(5);
            }
        }

        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    // "Backend: miniaudio | PulseAudio", "Format: 32-bit IEEE Floating Point -> 32-bit IEEE Floating Point", ... become
    // "the default output of PulseAudio, 32-bit IEEE Floating Point, 2 channels at 44100 Hz, periods of 441 frames".
    private static string Describe(IReadOnlyList<string> said)
    {
        if (said.Count == 0)
        {
            return "the system's default output";
        }

        string Value(string name) => said.FirstOrDefault(line => line.StartsWith($"> {name}:", StringComparison.Ordinal)) is { } line
            ? line[(line.IndexOf(':') + 1)..].Split("->")[^1].Trim()
            : "?";

        var server = Value("Backend").Split('|')[^1].Trim();
        return $"the default output of {server}, {Value("Format")}, {Value("Channels")} channels at {Value("Sample rate")} Hz, "
            + $"periods of {Value("Periods size")} frames";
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
