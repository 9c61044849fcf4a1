using Core.Players;
using Game.Common.Timers;

namespace Game.Gunfight;

public interface IFlagCaptureListener
{
    void OnFlagCaptured(EPlayerTeam playerTeam);
}

public interface ICaptureTimeController : IGameTimeController
{
    /// <summary>Pauses the countdown at the full capture time.</summary>
    void Reset();

    /// <summary>Runs the countdown from the full capture time.</summary>
    void Capture(EPlayerTeam captureTeam);
}

/// <summary>Borrows the scene's timer for the capture countdown, and tells who held the flag when it ends.</summary>
public sealed class CaptureTimeController(GunfightSettings settings, ITimer timer, List<IFlagCaptureListener> listeners)
    : ICaptureTimeController, IDisposable
{
    private EPlayerTeam _captureTeam = EPlayerTeam.None;

    /// <summary>Raised when a side has held the flag for the whole capture time, before the side is told.</summary>
    public event Action? OnFinish;

    public bool IsProcess { get; private set; }

    public void Start()
    {
        if (!IsProcess)
        {
            timer.OnTimeCompleted += OnCompleted;
            IsProcess = true;
        }
    }

    public void Stop()
    {
        timer.OnTimeCompleted -= OnCompleted;
        IsProcess = false;
    }

    public void Capture(EPlayerTeam captureTeam)
    {
        _captureTeam = captureTeam;
        timer.Start(settings.CaptureTheFlagDuration);
    }

    public void Reset()
    {
        _captureTeam = EPlayerTeam.None;
        timer.SetTime(settings.CaptureTheFlagDuration);
        timer.SetEnable(false);
    }

    public void Dispose() => OnFinish = null;

    private void OnCompleted()
    {
        OnFinish?.Invoke();
        listeners.ForEach(listener => listener.OnFlagCaptured(_captureTeam));
    }
}
