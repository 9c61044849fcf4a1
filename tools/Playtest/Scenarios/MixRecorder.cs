namespace Playtest;

/// <summary>What the speakers played during a match, and what that came to.</summary>
/// <param name="LimiterShare">The share of the time in which the limiter lowered the level by more than 0.1 dB.</param>
/// <param name="ShotsByDistance">For each weapon, the median peak of its shots heard alone at about 10 m and at about 40 m.</param>
public sealed record MixReport(
    string File,
    double Seconds,
    double LimiterShare,
    double PeakDb,
    double LoudnessDb,
    double LoudestThreeSecondsDb,
    IReadOnlyDictionary<string, ShotLevels> ShotsByDistance);

/// <summary>
/// The median peak, in dBFS, that the speakers played in the moment after a shot that no other sound came near, and how many
/// shots that was taken from.
/// </summary>
public sealed record ShotLevels(int ShotsAt10, double? PeakAt10Db, int ShotsAt40, double? PeakAt40Db);

/// <summary>
/// Records what the speakers would play during a match and measures it. Every clip is made before it starts, so that a run
/// quicker than real time hears each sound at its moment.
/// </summary>
public sealed class MixRecorder : IDisposable
{
    private const int Channels = MixTap.Channels;

    // A shot is heard alone when no other sound that reaches the listener started this long before it, nor with it. Its peak is
    // read from what was played until the next such sound starts, at most this long. A gun that fires in bursts is heard alone
    // only at a burst's first shot, and the peak of a shot lies in its first hundredth of a second.
    private const float AloneSeconds = 0.3f;

    // Of the hundreds of steps and hits around a fight, those 10 dB or more under the shot's own expected level do not count as
    // heard beside it: at worst they lift its peak by 2.4 dB. The expectation, from the clip's peak and the roll-off, only sorts
    // out the company; the shot's level is what the speakers played.
    private const float HeardShare = 0.316f;

    private static readonly (float Near, float Far)[] Rings = [(7, 13), (32, 48)];

    private readonly MixTap _tap;

    // What is kept of the match: the sum of squares of each whole second, and the peak of each frame's buffer.
    private readonly List<double> _secondSums = [];
    private readonly List<float> _bufferPeaks = [];
    private readonly List<(int Buffer, float Expected)> _started = [];
    private readonly List<(int Buffer, string Name, float Distance, float Expected)> _shots = [];
    private readonly Dictionary<SoundClip, float> _clipPeaks = [];
    private double _secondSum;
    private long _frames;

    public MixRecorder(Scenario game, string path) => _tap = new MixTap(game, path, OnFrame, OnStarted);

    public MixReport Report()
    {
        var shots = _shots.Where(IsAlone)
            .GroupBy(shot => shot.Name[..shot.Name.LastIndexOf('.')], (weapon, all) =>
            {
                var (near, far) = (PeaksWithin(all, Rings[0]), PeaksWithin(all, Rings[1]));
                return (weapon, new ShotLevels(near.Length, Median(near), far.Length, Median(far)));
            })
            .OrderBy(weapon => weapon.weapon, StringComparer.Ordinal)
            .ToDictionary();
        var loudestThree = Enumerable.Range(0, _secondSums.Count)
            .Select(second => Level(_secondSums.Skip(second).Take(3).Sum(), Math.Min(3, _secondSums.Count - second) * SoundClip.SampleRate))
            .DefaultIfEmpty()
            .Max();
        return new(
            _tap.File,
            Math.Round(_frames / (double)SoundClip.SampleRate, 1),
            Math.Round(_tap.Mixer.LimitedFrames / (double)Math.Max(1, _tap.Mixer.Frames), 5),
            Decibels(_tap.Mixer.Peak),
            Decibels(Level(_secondSums.Sum() + _secondSum, _frames)),
            Decibels(loudestThree),
            shots);
    }

    public void Dispose() => _tap.Dispose();

    private void OnStarted(SoundSource source, SoundClip clip)
    {
        if (!_clipPeaks.TryGetValue(clip, out var peak))
        {
            _clipPeaks[clip] = peak = clip.Samples.Select(sample => Math.Abs(sample / SoundClip.FullScale)).DefaultIfEmpty().Max();
        }

        var ears = Camera.Main?.Owner.Position;
        var distance = source.IsSpatial && ears is { } place ? Vector3.Distance(source.Owner.Position, place) : 0;
        var expected = peak * source.Volume * (source.IsSpatial ? source.GainAt(distance, clip.Reach) : 1);
        _started.Add((_bufferPeaks.Count, expected));
        if (source.IsSpatial && ears is not null && clip.Name.StartsWith("PlayerShot_", StringComparison.Ordinal))
        {
            _shots.Add((_bufferPeaks.Count, clip.Name, distance, expected));
        }
    }

    private void OnFrame(float[] buffer)
    {
        var peak = 0f;
        for (var i = 0; i < buffer.Length; i += Channels)
        {
            for (var channel = 0; channel < Channels; channel++)
            {
                peak = Math.Max(peak, Math.Abs(buffer[i + channel]));
                _secondSum += buffer[i + channel] * buffer[i + channel];
            }

            if (++_frames % SoundClip.SampleRate == 0)
            {
                _secondSums.Add(_secondSum);
                _secondSum = 0;
            }
        }

        _bufferPeaks.Add(peak);
    }

    private static int Buffers(float seconds) => (int)MathF.Ceiling(seconds / Scenario.FrameSeconds);

    // Sounds started in one frame share its buffer, so the shot is one of the starts at its own buffer.
    private bool IsAlone((int Buffer, string Name, float Distance, float Expected) shot) =>
        shot.Expected > 0
        && _started.Count(start => start.Buffer <= shot.Buffer && start.Buffer >= shot.Buffer - Buffers(AloneSeconds) && IsHeardBeside(start, shot)) == 1
        && shot.Buffer + Buffers(AloneSeconds) <= _bufferPeaks.Count;

    private static bool IsHeardBeside((int Buffer, float Expected) start, (int Buffer, string Name, float Distance, float Expected) shot) =>
        start.Expected >= HeardShare * shot.Expected;

    // The peak that the speakers played from the shot's start until the next sound heard beside it.
    private float PeakOf((int Buffer, string Name, float Distance, float Expected) shot)
    {
        var next = _started.Where(start => start.Buffer > shot.Buffer && IsHeardBeside(start, shot)).Select(start => start.Buffer)
            .DefaultIfEmpty(int.MaxValue).Min();
        return _bufferPeaks.Skip(shot.Buffer).Take(Math.Min(Buffers(AloneSeconds), next - shot.Buffer)).Max();
    }

    private double[] PeaksWithin(IEnumerable<(int Buffer, string Name, float Distance, float Expected)> shots, (float Near, float Far) ring) =>
        [.. shots.Where(shot => shot.Distance >= ring.Near && shot.Distance <= ring.Far)
            .Select(shot => Decibels(PeakOf(shot)))];

    private static float Level(double sumOfSquares, long frames) => (float)Math.Sqrt(sumOfSquares / Math.Max(1, Channels * frames));

    private static double? Median(double[] values) => values.Length == 0 ? null : values.Order().ElementAt(values.Length / 2);

    private static double Decibels(float level) => Math.Round(20 * Math.Log10(Math.Max(level, 1e-6)), 1);
}
