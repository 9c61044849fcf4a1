using Orvo.VazUdivuz;

namespace Game.Common.Ui.WorldPositions;

public interface IMarkerPool<T>
{
    ActiveMarkers<T> Active { get; }

    /// <summary>The participant's marker, attached under the panel.</summary>
    T Get(PlayerId id);

    /// <summary>Hides the marker at once and gives it up at <see cref="ReturnAll"/>, so it is safe during a walk over the active.</summary>
    void AddForReturning(PlayerId id);

    void ReturnAll();

    /// <summary>Gives the participant's marker up at once, if it has one.</summary>
    void Return(PlayerId id);

    /// <summary>Makes markers ahead until that many wait to be used, so that play does not make them as it first needs them.</summary>
    void Reserve(int count);
}

/// <summary>The markers of one kind, hanging under one HUD panel.</summary>
public abstract class AMarkerPool<T>(IWorldPositionToScreenDatabase database, IWorldPositionToScreenFactory<T> factory, Component panel)
    : IMarkerPool<T> where T : IWorldPositionToScreen, IPanelPresenter
{
    private readonly WorldPositionToScreenPool<T> _pool = new(database, factory);
    private readonly List<PlayerId> _idsForRelease = [];

    public ActiveMarkers<T> Active => _pool.Active;

    public T Get(PlayerId id)
    {
        var marker = _pool.Get(id);
        marker.Attach(panel.Owner);
        return marker;
    }

    public void AddForReturning(PlayerId id)
    {
        if (!_idsForRelease.Contains(id))
        {
            Active[id].Detach();
            _idsForRelease.Add(id);
        }
    }

    public void ReturnAll() => _pool.Return(_idsForRelease);

    public void Reserve(int count) => _pool.Reserve(count);

    public void Return(PlayerId id)
    {
        if (Active.ContainsKey(id))
        {
            AddForReturning(id);
            ReturnAll();
        }
    }
}
