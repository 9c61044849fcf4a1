/*
 * Follows the round timer and, as the seconds left reach the set levels, raises an event for the
 * animation and plays peeps. The two lists have separate counters, which only rise. Nothing
 * happens on a tick until Enable is set, and a game over clears it again.
 */
using Engine.Extensions.Audio;
using Engine.Mediators;

namespace Game.BattleRoyale;

/// <summary>The alarm of the round's last seconds. A level is the seconds left at which it begins.</summary>
public interface ITimerAnimationController
{
    event Action<int>? OnChangeAnimationLevel;

    bool Enable { get; set; }

    void SetTimeAnimationLevels(float[] levels);

    void SetTimeSoundsLevels(float[] levels);
}

public sealed class TimerAnimationController(ISoundController sounds, ITimer timer) : ITimerAnimationController, IInitializable, IGameOverListener
{
    private static readonly SoundId BattleRoyaleTimerOnePeepId = new("BattleRoyaleTimer_OnePeep");
    private static readonly SoundId BattleRoyaleTimerTwoPeepId = new("BattleRoyaleTimer_TwoPeep");

    private float[] _timeAnimationLevels = [];
    private float[] _timeSoundsLevels = [];
    private int _currentAnimationLevel;
    private int _currentSoundsLevel;

    public event Action<int>? OnChangeAnimationLevel;

    public bool Enable { get; set; }

    public void Initialize()
    {
        timer.OnTimeChange += OnTimeChange;
        // Bound straight to the timer, so it runs at time-up whether or not the alarm is enabled.
        timer.OnTimeCompleted += sounds.StopAll;
    }

    public void SetTimeAnimationLevels(float[] levels) => _timeAnimationLevels = levels;

    public void SetTimeSoundsLevels(float[] levels) => _timeSoundsLevels = levels;

    // The clock runs on behind the result window, where it should not be heard.
    public void OnGameOver(GameOverSignal signal)
    {
        // Clearing the flag keeps later ticks from starting sounds; StopAll ends those already
        // playing.
        Enable = false;
        sounds.StopAll();
    }

    /// <summary>
    /// The length check comes first, so a finished or empty list is never indexed.
    /// </summary>
    private static bool IsDue(float[] levels, int next, int seconds) => next < levels.Length && seconds <= levels[next];

    private void OnTimeChange(int seconds)
    {
        if (!Enable)
        {
            return;
        }

        // One level at most is passed on a tick. With levels 30 and 10, subscribers get 1 at 30
        // seconds and 2 at 10.
        if (IsDue(_timeAnimationLevels, _currentAnimationLevel, seconds))
        {
            OnChangeAnimationLevel?.Invoke(++_currentAnimationLevel);
        }

        _currentSoundsLevel += IsDue(_timeSoundsLevels, _currentSoundsLevel, seconds) ? 1 : 0;
        // Runs on each enabled tick, not just on a change. With levels 30, 20 and 10, the single
        // peep sounds from 30 to 21 and the double from 20 to 11; from 10 on the counter is 3 and
        // neither plays.
        if (_currentSoundsLevel is 1 or 2)
        {
            sounds.Play(_currentSoundsLevel == 1 ? BattleRoyaleTimerOnePeepId : BattleRoyaleTimerTwoPeepId);
        }
    }
}
