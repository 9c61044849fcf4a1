/*
 * Disposes a context's services when a scene object is destroyed. The constructor creates that
 * object with a view on it, and the view's OnDestroy calls back into the mediator.
 */
namespace Engine.Mediators.Hidden;

public interface ILateDisposable
{
    void LateDispose();
}

public interface IDisposableMediator
{
    void Dispose();
    void LateDispose();
}

/// <summary>Ties disposal to the end of a scene object, for services that no container disposes.</summary>
public sealed class DisposableMediator : IDisposableMediator
{
    private readonly List<IDisposable> _disposables;
    private readonly List<ILateDisposable> _lateDisposables;

    public DisposableMediator([Local] List<IDisposable> disposables, [Local] List<ILateDisposable> lateDisposables)
    {
        _disposables = disposables;
        _lateDisposables = lateDisposables;
        new SceneObject("UpdatableMediator").Add(new DisposableMediatorView(OnDestroy));
    }

    public void Dispose()
    {
        // Walks backwards, so a service goes before those listed ahead of it: three services are
        // disposed as 2, 1, 0.
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            _disposables[i].Dispose();
        }
    }

    public void LateDispose()
    {
        for (var i = _lateDisposables.Count - 1; i >= 0; i--)
        {
            _lateDisposables[i].LateDispose();
        }
    }

    /// <summary>
    /// Every Dispose has run before the first LateDispose, so late disposal suits what other
    /// services still need in their own Dispose.
    /// </summary>
    private void OnDestroy()
    {
        Dispose();
        LateDispose();
    }
}

public sealed class DisposableMediatorView(Action onDestroy) : Component
{
    protected override void OnDestroy() => onDestroy();
}
