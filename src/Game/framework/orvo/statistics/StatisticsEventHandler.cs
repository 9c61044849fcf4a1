/*
 * Keeps the listeners for statistics changes and passes a changed entry to those that accept its
 * name. StatisticsManager calls OnStatisticsChanged after counting, while listeners come and go
 * through IStatisticsHandler.
 */
namespace Orvo.Statistics;

public interface IStatisticsChangedListener
{
    bool IsAccepts(string parameter);

    void OnStatisticsChanged(string parameter, StatisticsEntry entry);
}

public interface IStatisticsHandler
{
    void Listen(IStatisticsChangedListener listener);

    void Unlisten(IStatisticsChangedListener listener);
}

public sealed class StatisticsEventHandler(List<IStatisticsChangedListener> listeners) : IStatisticsHandler, IDisposable
{
    public void Listen(IStatisticsChangedListener listener)
    {
        // A listener entered twice would be told twice of one change.
        if (listeners.Contains(listener))
        {
            throw new InvalidOperationException($"Already have that listener! {listener}");
        }

        listeners.Add(listener);
    }

    public void Unlisten(IStatisticsChangedListener listener)
    {
        if (!listeners.Remove(listener))
        {
            throw new InvalidOperationException($"Did not have that listener! {listener}");
        }
    }

    public void OnStatisticsChanged(string parameter, StatisticsEntry entry)
    {
        // The list is enumerated while listeners run, so a listener must not call Listen or
        // Unlisten from its callback: the enumerator would throw.
        foreach (var listener in listeners)
        {
            if (listener.IsAccepts(parameter))
            {
                listener.OnStatisticsChanged(parameter, entry);
            }
        }
    }

    public void Dispose() => listeners.Clear();
}
