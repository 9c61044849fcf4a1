using Core.Inventory.Weapons;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Playtest;

/// <summary>What one weapon's shots left at the speakers, in dBFS, from straight ahead at 10 m and at 40 m, and the gap.</summary>
/// <param name="Peak10">The median of the shots' peaks; null when nothing was heard.</param>
/// <param name="Rms10">The median of the shots' RMS over each clip's own length.</param>
public sealed record DistanceLevels(double? Peak10, double? Rms10, double? Peak40, double? Rms40, double? PeakGap, double? RmsGap);

/// <summary>The loudness of every weapon's shot at two distances, each heard alone.</summary>
/// <param name="Floor">The peak that the speakers played in the second before the first shot and in the second after the last.</param>
/// <param name="Others">The other sounds that started while the shots were played; the figures hold only when there is none.</param>
public sealed record DistanceReport(string File, double? Floor, double? FloorAfter, IReadOnlyList<string> Others, IReadOnlyDictionary<string, DistanceLevels> Weapons);

/// <summary>
/// Plays each weapon's shot through the scene's own sound controller, the way a shooter's shot is played, from straight ahead of
/// the listener at 10 m and at 40 m, one at a time, and reads its level from what the game's mixer gives the speakers, written as
/// it goes to a 16-bit stereo WAV file.
/// </summary>
public sealed class DistanceProbe : IDisposable
{
    private const int Channels = MixTap.Channels;
    private const int ShotsEach = 9;
    private static readonly float[] Distances = [10, 40];

    // A shot's last sample has to be played before the next starts, and the stop of its source has to have died away.
    private const float GapSeconds = 0.4f;

    private readonly Scenario _game;
    private readonly MixTap _tap;
    private readonly List<(float Peak, double Squares)> _buffers = [];
    private readonly List<SoundClip> _started = [];

    public DistanceProbe(Scenario game, string path)
    {
        _game = game;
        _tap = new MixTap(game, path, OnFrame, OnStarted);
    }

    /// <summary>Plays every shot in turn and measures each, then tells what that came to.</summary>
    public DistanceReport Measure()
    {
        var sounds = _game.Get<ISoundController>();
        var ids = _game.Get<ISoundIdProvider>();
        var ears = Camera.Main?.Owner ?? throw new ScenarioFailure("No camera listens yet.");
        var all = _game.Get<IWeaponInfoDatabase>().GetItems();

        // The scene's music starts behind the card; the player's own slider silences it, and the mixer is left as it is.
        _game.Get<IAudioSettingsController>().MusicVolume = 0;

        // A run is quicker than real time, so every take is made before the first shot rather than while it plays.
        Array.ForEach(all, weapon => Array.ForEach(weapon.Sounds.Shoots, take => _ = take.AudioClip.Samples));
        _game.WaitSeconds(1);
        var floor = Peak(0, _buffers.Count);
        var others = _started.Select(clip => clip.ToString()).ToList();
        _started.Clear();

        var weapons = new SortedDictionary<string, DistanceLevels>(StringComparer.Ordinal);
        foreach (var weapon in all)
        {
            var levels = Distances.Select(distance =>
            {
                var shots = Enumerable.Range(0, ShotsEach).Select(_ =>
                {
                    var first = _buffers.Count;
                    var place = ears.Position + Vector3.Transform(new Vector3(0, 0, distance), ears.Rotation);
                    sounds.Play(ids.PlayerShotId(weapon.ItemId), place);
                    var clip = _started.LastOrDefault() ?? throw new ScenarioFailure($"{weapon.ItemId}'s shot did not start.");
                    others.AddRange(_started.SkipLast(1).Select(other => other.ToString()));
                    _started.Clear();
                    _game.WaitSeconds(clip.Seconds + GapSeconds);
                    var count = Buffers(clip.Seconds);
                    return (Peak: Peak(first, count), Rms: Rms(first, count));
                }).ToArray();
                return (Peak: Median(shots.Select(shot => shot.Peak)), Rms: Median(shots.Select(shot => shot.Rms)));
            }).ToArray();
            var (near, far) = (levels[0], levels[1]);
            weapons[weapon.ItemId.ToString()] = new(near.Peak, near.Rms, far.Peak, far.Rms, Gap(near.Peak, far.Peak), Gap(near.Rms, far.Rms));
        }

        var last = _buffers.Count;
        _game.WaitSeconds(1);
        others.AddRange(_started.Select(clip => clip.ToString()));
        return new(_tap.File, floor, Peak(last, _buffers.Count - last), others, weapons);
    }

    public void Dispose() => _tap.Dispose();

    private void OnStarted(SoundSource source, SoundClip clip) => _started.Add(clip);

    private void OnFrame(float[] buffer)
    {
        var (peak, squares) = (0f, 0d);
        foreach (var sample in buffer)
        {
            peak = Math.Max(peak, Math.Abs(sample));
            squares += sample * sample;
        }

        _buffers.Add((peak, squares));
    }

    private static int Buffers(float seconds) => (int)MathF.Ceiling(seconds / Scenario.FrameSeconds);

    private double? Peak(int first, int count) => Decibels(_buffers.Skip(first).Take(count).Max(buffer => buffer.Peak));

    private double? Rms(int first, int count) =>
        Decibels(Math.Sqrt(_buffers.Skip(first).Take(count).Sum(buffer => buffer.Squares) / (count * _tap.FrameSamples)));

    private static double? Median(IEnumerable<double?> values) =>
        values.Select(value => value ?? double.NegativeInfinity).Order().ElementAt(ShotsEach / 2) is var middle && double.IsFinite(middle)
            ? middle
            : null;

    private static double? Gap(double? near, double? far) => near - far is { } gap ? Math.Round(gap, 1) : null;

    // Below 16-bit's last step nothing is heard.
    private static double? Decibels(double level) => level < 1 / 32768d ? null : Math.Round(20 * Math.Log10(level), 1);
}
