using System.Collections;

namespace Game.Common.Components;

/// <summary>A short animation that is played again and again, with pauses, until it is stopped.</summary>
public abstract class ARepeatedAnimation : Component
{
    private Routine? _routine;

    public float PauseBeforeAnimation { get; init; } = 0.5f;
    public float PauseBetweenAnimation { get; init; } = 2.5f;

    protected abstract float Seconds { get; }

    /// <summary>Whether it was played and not stopped since, even if its object has been switched off meanwhile.</summary>
    protected bool IsStarted => _routine is not null;

    public virtual void Play()
    {
        _routine?.Stop();
        _routine = StartRoutine(Repeat());
    }

    public virtual void Stop()
    {
        _routine?.Stop();
        _routine = null;
        Rest();
    }

    protected abstract void Apply(float time);

    protected abstract void Rest();

    private IEnumerator Repeat()
    {
        yield return Wait.Seconds(PauseBeforeAnimation);
        while (true)
        {
            for (var time = 0f; time < Seconds;)
            {
                time += Time.Delta;
                Apply(time);
                yield return null;
            }

            Rest();
            yield return Wait.Seconds(PauseBetweenAnimation);
        }
    }
}
