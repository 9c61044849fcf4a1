/*
 * Between Start and Stop, plays the tick at each time change that falls below the threshold.
 */
using Engine.Extensions.Audio;

namespace Game.Common.Audio;

public interface IGameTimeSoundController
{
    /// <summary>
    /// Pair each Start with a Stop, as a second subscription would double the tick.
    /// </summary>
    void Start();

    void Stop();
}

/// <summary>Ticks through the last seconds of a match.</summary>
public abstract class ASimpleTimeSoundController(ITimer timer, ISoundController sounds, SoundId timerTickId, float timeToStartTick)
    : IGameTimeSoundController
{
    public void Start() => timer.OnTimeChange += OnTimeChange;

    public void Stop() => timer.OnTimeChange -= OnTimeChange;

    private void OnTimeChange(int seconds)
    {
        // Strictly less: a threshold of 10 leaves 10 silent.
        if (seconds < timeToStartTick)
        {
            sounds.Play(timerTickId);
        }
    }
}
