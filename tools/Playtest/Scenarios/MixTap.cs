namespace Playtest;

/// <summary>
/// Mixes every frame's sound through the game's own mixer, as the speakers would, writes it as it goes to a 16-bit stereo WAV
/// file, and hands each frame's samples, and every sound as it starts, to whoever measures them.
/// </summary>
public sealed class MixTap : IDisposable
{
    public const int Channels = 2;

    private readonly Scenario _game;
    private readonly WaveWriter _file;
    private readonly Action<float[]> _frame;
    private readonly Action<SoundSource, SoundClip> _started;
    private readonly float[] _buffer = new float[Channels * (int)MathF.Round(Scenario.FrameSeconds * SoundClip.SampleRate)];

    public MixTap(Scenario game, string path, Action<float[]> frame, Action<SoundSource, SoundClip> started)
    {
        (_game, _frame, _started) = (game, frame, started);
        File = Path.GetFullPath(path);
        _file = new WaveWriter(File, Channels);
        Mixer = game.Host.Sound.ConnectSpeakers();
        game.Host.Sound.Started += OnStarted;
        game.FrameEnded += OnFrame;
    }

    public string File { get; }

    public SoftwareMixer Mixer { get; }

    /// <summary>The samples of one frame, both channels counted.</summary>
    public int FrameSamples => _buffer.Length;

    public void Dispose()
    {
        _game.FrameEnded -= OnFrame;
        _game.Host.Sound.Started -= OnStarted;
        _file.Dispose();
    }

    private void OnStarted(SoundSource source, SoundClip clip) => _started(source, clip);

    private void OnFrame()
    {
        Mixer.Fill(_buffer);
        _file.Write(_buffer);
        _frame(_buffer);
    }
}
