namespace Game.Common.Timers;

/// <summary>The countdown of a match.</summary>
public interface ITimer
{
    /// <summary>Raised with the whole seconds left, whenever they change.</summary>
    event Action<int>? OnTimeChange;

    event Action? OnTimeCompleted;

    bool IsEnabled { get; }
    float CurrentTime { get; }

    /// <summary>The whole seconds last reported; -1 before the first start and after a reset.</summary>
    int IntegerTime { get; }

    void Start(float time);

    /// <summary>Changes the time left without starting the countdown.</summary>
    void SetTime(float time);

    void SetEnable(bool enable);

    void Reset();
}

public sealed class Timer : ITimer, IUpdatable, IDisposable
{
    private const float CompletedBelow = 0.02f;

    public event Action<int>? OnTimeChange;
    public event Action? OnTimeCompleted;

    public bool IsEnabled { get; private set; }
    public float CurrentTime { get; private set; }
    public int IntegerTime { get; private set; } = -1;

    public void Start(float time)
    {
        IsEnabled = true;
        SetCurrentTime(time);
    }

    public void SetTime(float time)
    {
        if (time > 0)
        {
            SetCurrentTime(time);
        }
        else
        {
            Reset();
        }
    }

    public void SetEnable(bool enable) => IsEnabled = enable;

    public void Reset()
    {
        SetCurrentTime(0);
        IntegerTime = -1;
    }

    public void Update(float deltaTime)
    {
        if (IsEnabled)
        {
            SetCurrentTime(CurrentTime - deltaTime);
        }
    }

    public void Dispose()
    {
        OnTimeChange = null;
        OnTimeCompleted = null;
    }

    private void SetCurrentTime(float time)
    {
        CurrentTime = MathF.Max(time, 0);
        if ((int)CurrentTime != IntegerTime)
        {
            IntegerTime = (int)CurrentTime;
            OnTimeChange?.Invoke(IntegerTime);
        }

        if (CurrentTime < CompletedBelow)
        {
            // What is left below the threshold is no time at all: a round that ran out pays nothing for it.
            (IsEnabled, CurrentTime) = (false, 0);
            OnTimeCompleted?.Invoke();
        }
    }
}
