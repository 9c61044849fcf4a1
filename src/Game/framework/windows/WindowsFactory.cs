/*
 * Resolves a window's presenter on first request and reuses it afterwards, so its state survives
 * closing and reopening.
 */
namespace Orvo.VazUdivuz;

public interface IWindowsFactory
{
    T Get<T>()
        where T : class, IWindowPresenter;
}

public sealed class WindowsFactory(ServiceContainer container) : IWindowsFactory
{
    private readonly Dictionary<Type, IWindowPresenter> _database = [];

    public T Get<T>()
        where T : class, IWindowPresenter
    {
        if (!_database.TryGetValue(typeof(T), out var presenter))
        {
            presenter = container.Resolve<T>();
            (presenter as IInitializableWindowPresenter)?.Initialize();
            // Stored only after Initialize succeeds; if that throws, the next request resolves
            // again.
            _database[typeof(T)] = presenter;
        }

        return (T)presenter;
    }
}
