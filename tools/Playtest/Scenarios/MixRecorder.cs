namespace Playtest;

/// <summary>What the speakers played during a match, and what that came to.</summary>
/// <param name="LimiterShare">The share of the time in which the limiter lowered the level by more than 0.1 dB.</param>
/// <param name="ShotsByDistance">For each weapon, the median peak of shots heard alone at about 10 m and at about 40 m.</param>
public sealed record MixReport(
    string File,
    double Seconds,
    double LimiterShare,
    double PeakDb,
    double LoudnessDb,
    double LoudestThreeSecondsDb,
    IReadOnlyDictionary<string, ShotLevels> ShotsByDistance);

/// <summary>How much of its level a shot kept on its way to the listener, in decibels.</summary>
public sealed record ShotLevels(int ShotsAt10, double? LevelAt10Db, int ShotsAt40, double? LevelAt40Db);

/// <summary>
/// Mixes every frame's sound through the game's own mixer, as the speakers would, and writes it to a 16-bit stereo WAV file.
/// Every clip is made before it starts, so that a run quicker than real time hears each sound at its moment.
/// </summary>
public sealed class MixRecorder : IDisposable
{
    private const int Channels = 2;

    private static readonly (float Near, float Far)[] Rings = [(7, 13), (32, 48)];

    private readonly Scenario _game;
    private readonly string _path;
    private readonly SoftwareMixer _mixer;
    private readonly List<float> _samples = [];
    private readonly List<(string Name, float Distance, float Gain)> _started = [];
    private readonly float[] _buffer = new float[Channels * (int)MathF.Round(Scenario.FrameSeconds * SoundClip.SampleRate)];

    public MixRecorder(Scenario game, string path)
    {
        (_game, _path) = (game, Path.GetFullPath(path));
        _mixer = game.Host.Sound.ConnectSpeakers();
        game.Host.Sound.Started += OnStarted;
        game.FrameEnded += OnFrame;
    }

    public MixReport Report()
    {
        var frames = _samples.Count / Channels;
        var shots = _started.Where(start => start.Name.StartsWith("PlayerShot_", StringComparison.Ordinal))
            .GroupBy(shot => shot.Name[..shot.Name.LastIndexOf('.')], (weapon, all) =>
            {
                var (near, far) = (GainsWithin(all, Rings[0]), GainsWithin(all, Rings[1]));
                return (weapon, new ShotLevels(near.Length, Median(near), far.Length, Median(far)));
            })
            .OrderBy(weapon => weapon.weapon, StringComparer.Ordinal)
            .ToDictionary();
        return new(
            _path,
            Math.Round(frames / (double)SoundClip.SampleRate, 1),
            Math.Round(_mixer.LimitedFrames / (double)Math.Max(1, _mixer.Frames), 5),
            Decibels(_mixer.Peak),
            Decibels(Level(0, frames)),
            Decibels(Enumerable.Range(0, frames / SoundClip.SampleRate).Select(second => Level(second * SoundClip.SampleRate, 3 * SoundClip.SampleRate)).DefaultIfEmpty().Max()),
            shots);
    }

    public void Dispose()
    {
        _game.FrameEnded -= OnFrame;
        _game.Host.Sound.Started -= OnStarted;
        using var file = new WaveWriter(_path, Channels);
        file.Write(_samples.ToArray());
    }

    private void OnStarted(SoundSource source, SoundClip clip)
    {
        _ = clip.Samples;
        if (source.IsSpatial && Camera.Main?.Owner.Position is { } ears)
        {
            var distance = Vector3.Distance(source.Owner.Position, ears);
            _started.Add((clip.Name, distance, source.Volume * source.GainAt(distance, clip.Reach)));
        }
    }

    private void OnFrame()
    {
        _mixer.Fill(_buffer);
        _samples.AddRange(_buffer);
    }

    private static double[] GainsWithin(IEnumerable<(string Name, float Distance, float Gain)> shots, (float Near, float Far) ring) =>
        [.. shots.Where(shot => shot.Distance >= ring.Near && shot.Distance <= ring.Far).Select(shot => Decibels(shot.Gain))];

    private float Level(int frame, int frames)
    {
        var (sum, count) = (0.0, 0);
        for (var i = Channels * frame; i < Math.Min(_samples.Count, Channels * (frame + frames)); i++, count++)
        {
            sum += _samples[i] * _samples[i];
        }

        return (float)Math.Sqrt(sum / Math.Max(1, count));
    }

    private static double? Median(double[] values) => values.Length == 0 ? null : values.Order().ElementAt(values.Length / 2);

    private static double Decibels(float level) => Math.Round(20 * Math.Log10(Math.Max(level, 1e-6)), 1);
}
