namespace Game.Common.Timers;

public interface IGameTimeController
{
    bool IsProcess { get; }
    void Start();
    void Stop();
}

/// <summary>
/// Runs the scene's timer for the length of a match; it is in process until the time is up or the match is over. Only a stop while
/// it runs lets go of the timer: once it has stopped by itself it stays subscribed, and a later end of the shared timer only tells
/// again that the time is up.
/// </summary>
public abstract class AMatchTimeController(ITimer timer) : IGameTimeController, IGameOverListener
{
    public bool IsProcess { get; private set; }

    protected abstract float Duration { get; }

    public void Start()
    {
        if (!IsProcess)
        {
            timer.OnTimeCompleted += OnCompleted;
            IsProcess = true;
        }

        timer.Start(Duration);
    }

    public void Stop()
    {
        if (IsProcess)
        {
            timer.OnTimeCompleted -= OnCompleted;
            IsProcess = false;
        }
    }

    public void OnGameOver(GameOverSignal signal) => IsProcess = false;

    /// <summary>Once the time is up, after the controller has stopped.</summary>
    protected virtual void OnTimeUp()
    {
    }

    private void OnCompleted()
    {
        IsProcess = false;
        OnTimeUp();
    }
}
