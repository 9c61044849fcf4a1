/*
 * Keeps one record for each participant that a bot's senses have examined, and the id of its
 * present enemy. Sight and hearing fill the records, the target sensor picks the enemy among the
 * recent ones, and the queries read them. That a record exists does not mean its participant was
 * sensed: only TimeLastSensed, set against the memory span, tells that. Forgetting a player
 * therefore ages the record instead of removing it.
 */
using Core.Database;
using Core.Players;

namespace Core.Ai.Sensors;

/// <summary>What a bot knows of one other participant. Times are game time.</summary>
public sealed class MemoryRecord
{
    /// <summary>
    /// Negative infinity gives an infinite age, so a new record is not recent under any finite
    /// span.
    /// </summary>
    public float TimeLastSensed { get; set; } = float.NegativeInfinity;
    public float TimeBecameVisible { get; set; } = float.NegativeInfinity;
    public float TimeLastVisible { get; set; }

    /// <summary>The feet when it was seen, the centre when it was heard.</summary>
    public Vector3 LastSensedPosition { get; set; }

    /// <summary>
    /// Sight updates this before it tests the wedge, so it can be newer than LastSensedPosition.
    /// </summary>
    public float SqrDistance { get; set; } = float.PositiveInfinity;
    /// <summary>
    /// Set by sight alone, as its whole verdict at the last look: distance and wedge, and a free
    /// line unless the bot sees through obstructions.
    /// </summary>
    public bool IsInCone { get; set; }
    /// <summary>
    /// Sight and hearing both write this, so it holds the answer of whichever ran last.
    /// </summary>
    public bool IsUnobstructed { get; set; }
}

/// <summary>Whom a bot has seen or heard, and which of them is its enemy.</summary>
public sealed class SensoryMemory(AiSettings settings)
{
    /// <summary>
    /// Enumeration follows the order of insertion, which makes the target sensor's choice between
    /// equally distant foes repeatable.
    /// </summary>
    private readonly OrderedDictionary<PlayerId, MemoryRecord> _sensedPlayers = [];
    private readonly float _memorySpan = settings.SensorsMemorySpan;

    public PlayerId CurrentEnemyTarget { get; set; } = PlayerId.Empty;

    /// <summary>
    /// An unknown id adds an entry, so this must not be called while the records are being
    /// enumerated.
    /// </summary>
    public MemoryRecord GetOrCreateMemoryRecord(PlayerId opponent) => Find(opponent) ?? (_sensedPlayers[opponent] = new());

    public bool IsOpponentInCone(PlayerId opponent) => Find(opponent) is { IsInCone: true };

    public bool IsOpponentUnobstructed(PlayerId opponent) => Find(opponent) is { IsUnobstructed: true };

    /// <summary>
    /// The result tells whether a record exists, not how old it is; IsOpponentRemembered answers
    /// that.
    /// </summary>
    public bool TryGetLastRecordedPositionOfOpponent(PlayerId opponent, out Vector3 lrp)
    {
        var record = Find(opponent);
        lrp = record?.LastSensedPosition ?? Vector3.Zero;
        return record is not null;
    }

    /// <summary>Whether the bot has seen or heard that participant within its memory span.</summary>
    public bool IsOpponentRemembered(PlayerId opponent) => Find(opponent) is { } record && IsRecent(record);

    /// <summary>
    /// Measures the current unbroken stretch: in view since 10 and now 12.5 gives 2.5.
    /// </summary>
    public float GetTimeOpponentHasBeenVisible(PlayerId opponent) =>
        Find(opponent) is { IsInCone: true } record ? Time.Now - record.TimeBecameVisible : 0;

    /// <summary>
    /// The subtraction binds tighter than the ?? operator, so a missing record makes the whole
    /// difference null and yields float.MaxValue.
    /// </summary>
    public float GetTimeOpponentHasBeenOutOfView(PlayerId opponent) => Time.Now - Find(opponent)?.TimeLastVisible ?? float.MaxValue;

    public float GetSqrDistanceToOpponent(PlayerId opponent) => Find(opponent)?.SqrDistance ?? float.PositiveInfinity;

    /// <summary>
    /// Evaluated lazily: ages are judged while the caller enumerates, not when this is called.
    /// </summary>
    public IEnumerable<PlayerId> GetListOfRecentlySensedOpponents() =>
        _sensedPlayers.Where(pair => IsRecent(pair.Value)).Select(pair => pair.Key);

    /// <summary>Appends to the list.</summary>
    public void FillListOfRecentlySensedOpponentsNonAlloc(List<PlayerId> result)
    {
        foreach (var (id, record) in _sensedPlayers)
        {
            if (IsRecent(record))
            {
                result.Add(id);
            }
        }
    }

    public PlayerId GetEnemyTarget() => CurrentEnemyTarget;

    public void ClearEnemyTarget() => CurrentEnemyTarget = PlayerId.Empty;

    public bool IsEnemyTargetPresent() => !CurrentEnemyTarget.IsNull();

    public bool IsEnemyTargetInCone() => IsOpponentInCone(CurrentEnemyTarget);

    public bool IsEnemyTargetUnobstructed() => IsOpponentUnobstructed(CurrentEnemyTarget);

    public bool TryGetEnemyTargetLastRecordedPosition(out Vector3 lrp) => TryGetLastRecordedPositionOfOpponent(CurrentEnemyTarget, out lrp);

    public float GetEnemyTimeTargetHasBeenVisible() =>
        IsEnemyTargetPresent() ? GetTimeOpponentHasBeenVisible(CurrentEnemyTarget) : float.MaxValue;

    public float GetEnemyTimeTargetHasBeenOutOfView() => GetTimeOpponentHasBeenOutOfView(CurrentEnemyTarget);

    public float GetSqrDistanceToEnemy() => GetSqrDistanceToOpponent(CurrentEnemyTarget);

    public void Clear()
    {
        _sensedPlayers.Clear();
        ClearEnemyTarget();
    }

    /// <summary>
    /// An unknown id is ignored. The position and flags stay, and so does CurrentEnemyTarget until
    /// the target sensor next runs.
    /// </summary>
    public void ForgetPlayer(PlayerId player) => Find(player)?.TimeLastSensed = float.NegativeInfinity;

    private MemoryRecord? Find(PlayerId id) => _sensedPlayers.TryGetValue(id, out var record) ? record : null;

    /// <summary>
    /// The limit is inclusive: with a span of 5, someone sensed at 10 is recent up to and including
    /// 15.
    /// </summary>
    private bool IsRecent(MemoryRecord record) => Time.Now - record.TimeLastSensed <= _memorySpan;

    public sealed class Factory(ServiceContainer services) : InjectedFactory<SensoryMemory>(services);

    /// <summary>Keeps bots from hunting someone who is about to respawn elsewhere.</summary>
    public sealed class DeadForgettingHelper(PlayersContext players) : IPlayerDisableListener
    {
        public void OnPlayerDisable(PlayerDisableSignal signal)
        {
            foreach (var bot in players.AllNonAlloc<AiEntity>().Values)
            {
                // A bot whose memory is null is passed over.
                bot.SensoryMemory?.ForgetPlayer(signal.Player.Id);
            }
        }
    }
}
