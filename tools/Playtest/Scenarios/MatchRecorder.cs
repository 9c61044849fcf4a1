/*
 * Gathers the figures of one match while it is played and condenses them into a report. The
 * constructor subscribes to deaths, the end of the match and the end of each frame; the frame
 * handler stores costs, feeds the digest and checks every participant's place. Report only reads
 * what has been gathered, but it needs the digest, so it has to be called before Dispose.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Content;
using Core.Characters;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Game.Common.Gameplay;

namespace Playtest;

/// <summary>
/// What one played match came to. Frame figures leave the script's own work out. Steady play runs from a few seconds after the
/// player could first act until the match is over, so it leaves out what is done once at a match's start.
/// </summary>
public sealed record MatchReport(
    string Scene,
    int Seed,
    int Frames,
    double GameSeconds,
    double LoadSeconds,
    int Participants,
    int Kills,
    int PlayerKills,
    int ScoringSides,
    int StuckBots,
    int Errors,
    int Warnings,
    double FrameMsMedian,
    double FrameMsP99,
    long BytesPerFrame,
    long SteadyBytesPerFrame,
    long PeakMegabytes,
    string Digest,
    IReadOnlyDictionary<string, double>? Breakdown,
    double? ClockWhenPlayable = null,
    int[]? ScoreWhenPlayable = null,
    double? FirstDamageSecond = null)
{
    /// <summary>With <c>--sound</c>, the figures of the mix.</summary>
    public MixReport? Sound { get; init; }

    /// <summary>The switch back to the Camp after the match, from the click until its loading screen awaits the tap.</summary>
    public double? ReturnSeconds { get; init; }
}

/// <summary>Watches every frame of a match, and fails the scenario when somebody leaves the map.</summary>
public sealed class MatchRecorder : IDisposable
{
    private const float StuckSeconds = 10;
    private const float StuckMetres = 1;
    private const float SettleSeconds = 3;

    private readonly Scenario _game;
    private readonly ICharacterContextDatabase _participants;
    private readonly Bounds _bounds;
    /// <summary>
    /// Fed with each participant's position and health in every frame, so that two runs can be
    /// compared by one short text.
    /// </summary>
    private readonly IncrementalHash _digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    private readonly List<FrameCost> _frames = [];
    private readonly List<FrameParts> _parts = [];
    private readonly List<long> _steadyBytes = [];
    private readonly Func<bool> _isPlayable;
    /// <summary>
    /// For each bot, the place it is measured from and the time at which it was last set there.
    /// </summary>
    private readonly Dictionary<PlayerId, (Vector3 Place, float Since)> _headway = [];
    private readonly HashSet<PlayerId> _stuck = [];
    private readonly HashSet<EPlayerTeam> _scoringSides = [];
    private int _kills;
    private int _playerKills;
    /// <summary>
    /// Negative until the player can first act; zero would not do as the mark, because it could be
    /// a real time.
    /// </summary>
    private float _playableSince = -1;
    private bool _isOver;

    /// <param name="isPlayable">Whether the player can act yet; steady play is counted from a few seconds after it first holds.</param>
    public MatchRecorder(Scenario game, EScene scene, Func<bool>? isPlayable = null)
    {
        (_game, Scene, _bounds, _isPlayable) = (game, scene, MapScenes.Of(scene).Markers.Bounds, isPlayable ?? (() => true));
        _participants = game.Get<ICharacterContextDatabase>();
        game.Get<IPlayerBusSubscriber>().Subscribe<PlayerDeadSignal>(OnDead);
        game.Get<IGameplayBusSubscriber>().Subscribe<GameOverSignal>(() => _isOver = true);
        game.FrameEnded += OnFrame;
    }

    public EScene Scene { get; }

    /// <summary>
    /// Needs at least one recorded frame, since the median is taken by index and the bytes are
    /// divided by the frame count.
    /// </summary>
    public MatchReport Report(TimeSpan load)
    {
        // Sorted, so that percentiles can be picked by index: of 200 frames, the median is entry
        // 100 and the 99th percentile entry 198.
        double[] times = [.. _frames.Select(frame => frame.Time.TotalMilliseconds).Order()];
        return new(
            $"{Scene}",
            _game.Options.Seed,
            _frames.Count,
            Math.Round(_frames.Count * Scenario.FrameSeconds, 1),
            Math.Round(load.TotalSeconds, 2),
            _participants.Values.Count,
            _kills,
            _playerKills,
            _scoringSides.Count,
            _stuck.Count,
            _game.Logged.Count(entry => entry.Level == LogLevel.Error),
            _game.Logged.Count(entry => entry.Level == LogLevel.Warning),
            Math.Round(times[times.Length / 2], 3),
            Math.Round(times[times.Length * 99 / 100], 3),
            _frames.Sum(frame => frame.Bytes) / _frames.Count,
            _steadyBytes.Count > 0 ? _steadyBytes.Sum() / _steadyBytes.Count : 0,
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Convert.ToHexString(_digest.GetCurrentHash())[..16],
            _game.Options.BreaksDownFrames ? FrameParts.Medians(_frames, _parts) : null);
    }

    public void Dispose()
    {
        // Without this the scenario would go on calling a recorder whose digest is disposed.
        _game.FrameEnded -= OnFrame;
        _digest.Dispose();
    }

    private void OnDead(PlayerDeadSignal signal)
    {
        // Counts deaths of every cause, while the sides below leave out those caused by the
        // environment. Total kills can therefore be above zero with no scoring side.
        _kills++;
        _playerKills += signal.Killer.Type == EPlayerType.Local ? 1 : 0;
        if (signal.Killer.Type != EPlayerType.Environment)
        {
            _scoringSides.Add(_participants.Get(signal.Killer.Id).Character.Team);
        }
    }

    private void OnFrame()
    {
        // Each frame adds one entry here and, when frames are broken down, one to the parts as
        // well, so the two lists keep the same length and order.
        _frames.Add(_game.LastFrame);
        CountSteadyPlay();
        if (_game.Options.BreaksDownFrames)
        {
            _parts.Add(FrameParts.Of(_game.Window.Breakdown));
        }

        foreach (var participant in _participants.Values)
        {
            var position = participant.Body.Position;
            // Goes in as 16 raw bytes, three floats of position and one of health. The digest
            // therefore changes with the smallest difference in a value, and also with the order
            // in which the participants are enumerated.
            _digest.AppendData(MemoryMarshal.AsBytes([new Vector4(position, participant.Character.CurrentModel.Health)]));
            // Checked for every participant, the player included, whereas headway is watched for
            // bots alone.
            if (!_bounds.Contains(position))
            {
                throw _game.Failure($"{participant.Player.Id} has left the map, at {position}.");
            }

            if (participant.Player.Type == EPlayerType.Bot)
            {
                WatchHeadway(participant);
            }
        }
    }

    private void CountSteadyPlay()
    {
        // Once it has held, the condition is not asked again, so a later death of the player does
        // not restart the settling time.
        if (_playableSince < 0 && _isPlayable())
        {
            _playableSince = Time.Now;
        }

        // If the player can act from second 12, frames count from second 15 until the game-over
        // signal. A match that ends sooner leaves the list empty, and the report then gives 0.
        if (_playableSince >= 0 && !_isOver && Time.Now - _playableSince >= SettleSeconds)
        {
            _steadyBytes.Add(_game.LastFrame.Bytes);
        }
    }

    private void WatchHeadway(CharacterContext bot)
    {
        var (id, position) = (bot.Player.Id, bot.Body.Position);
        var wantsToMove = bot.Character.IsAlive() && bot.Controls.Move.AsVector2 != Vector2.Zero;
        // The measurement starts afresh when a bot is first seen, does not want to move, or is
        // more than a metre from its stored place. Small steps add up, since the place stays put
        // until then; a bot that circles within that metre for over ten seconds counts as stuck.
        if (!wantsToMove || !_headway.TryGetValue(id, out var last) || Vector3.Distance(last.Place, position) > StuckMetres)
        {
            _headway[id] = (position, Time.Now);
        }
        else if (Time.Now - last.Since > StuckSeconds && _stuck.Add(id))
        {
            Console.Error.WriteLine($"Bot {id} is stuck at {position}.");
        }
    }
}
