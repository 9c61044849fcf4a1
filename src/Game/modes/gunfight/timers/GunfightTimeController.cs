/*
 * Runs the match clock through the shared base, giving it the length from the settings and turning
 * its time-up hook into an event. Disposing drops the event's subscribers.
 */
using Game.Common.Timers;

namespace Game.Gunfight;

public interface IGunfightTimeController : IGameTimeController;

public sealed class GunfightTimeController(GunfightSettings settings, ITimer timer)
    : AMatchTimeController(timer), IGunfightTimeController, IDisposable
{
    /// <summary>Raised when the match time is up.</summary>
    public event Action? OnFinish;

    protected override float Duration => settings.MatchDuration;

    public void Dispose() => OnFinish = null;

    protected override void OnTimeUp() => OnFinish?.Invoke();
}
