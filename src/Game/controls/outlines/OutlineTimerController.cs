/*
 * Gives each outlined player a countdown: Start switches the outline on, and Update switches it
 * off when the time runs out. A timer that has run out stays in the dictionary, disabled, until
 * Start reuses it or Remove or RemoveAll drops it.
 */
using Core.OutlineEffect;

namespace Game.Common.Outlines;

public sealed class AlarmTimer
{
    private float _remaining;

    public bool IsEnable { get; private set; }

    /// <summary>
    /// Starting a running timer again gives it the full time and does not add to what is left.
    /// </summary>
    public void Start(float alarmTime) => (IsEnable, _remaining) = (true, alarmTime);

    /// <summary>True when the time has just run out.</summary>
    public bool Advance(float deltaTime)
    {
        if (!IsEnable)
        {
            return false;
        }

        _remaining -= deltaTime;
        // Exactly zero still counts as running: 3 seconds in steps of 1 end at the fourth step,
        // with -1. Later calls return false above, so the end is reported once per start.
        IsEnable = _remaining >= 0;
        return !IsEnable;
    }
}

/// <summary>Outlines teammates for a limited time.</summary>
public sealed class OutlineTimerController(OutlineSettings settings, IOutlineEffectController outlines) : IUpdatable
{
    private readonly Dictionary<PlayerId, AlarmTimer> _timers = [];

    public void Start(PlayerId playerId)
    {
        if (!_timers.TryGetValue(playerId, out var timer))
        {
            _timers.Add(playerId, timer = new AlarmTimer());
        }

        timer.Start(settings.OutlineTime);
        outlines.EnableOutline(playerId, teammate: true);
    }

    public bool IsEnable(PlayerId playerId) => _timers.TryGetValue(playerId, out var timer) && timer.IsEnable;

    public void Remove(PlayerId playerId)
    {
        _timers.Remove(playerId);
        outlines.DisableOutline(playerId);
    }

    public void RemoveAll()
    {
        foreach (var playerId in _timers.Keys)
        {
            outlines.DisableOutline(playerId);
        }

        _timers.Clear();
    }

    public void Update(float deltaTime)
    {
        // Advance changes the timer but not the dictionary, so the loop can go on after one runs
        // out.
        foreach (var (playerId, timer) in _timers)
        {
            if (timer.Advance(deltaTime))
            {
                outlines.DisableOutline(playerId);
            }
        }
    }
}
