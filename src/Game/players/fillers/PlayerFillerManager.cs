namespace Core.Players;

/// <summary>Builds one aspect of a new participant. Fillers run in binding order, and each may rely on those before it.</summary>
public interface IPlayerFiller
{
    void OnAdded(PlayerAddedSignal signal);

    void OnRemoved(PlayerRemovedSignal signal);
}

public sealed class PlayerFillerManager(List<IPlayerFiller> fillers) : IPlayerAddedListener, IPlayerRemovedListener, IDisposable
{
    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        foreach (var filler in fillers)
        {
            filler.OnAdded(signal);
        }
    }

    public void OnPlayerRemoved(PlayerRemovedSignal signal)
    {
        foreach (var filler in fillers)
        {
            filler.OnRemoved(signal);
        }
    }

    public void Dispose() => fillers.Clear();
}
