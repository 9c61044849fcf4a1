/*
 * Relays updates, pauses and quitting to listeners that may join or leave at any time, even during
 * a call. Each kind of event has its own Listeners list, and the public methods only pick the
 * list. A listener leaves either through Remove or by returning false from its callback.
 */
namespace Engine.Mediators;

public interface IDynamicEngineEventMediator
{
    void Add(IDynamicUpdatable listener);
    void Add(IDynamicApplicationPauseListener listener);
    void Add(IDynamicApplicationQuitListener listener);
    void Remove(IDynamicUpdatable listener);
    void Remove(IDynamicApplicationPauseListener listener);
    void Remove(IDynamicApplicationQuitListener listener);
}

/// <summary>Passes the frame on to objects that come and go during a scene, such as rockets and the airplane.</summary>
public sealed class EngineEventDynamicMediator
    : IDynamicEngineEventMediator, IUpdatable, IApplicationPauseListener, IApplicationQuitListener, IDisposable
{
    private readonly Listeners<IDynamicUpdatable> _updatables = new();
    private readonly Listeners<IDynamicApplicationPauseListener> _applicationPauses = new();
    private readonly Listeners<IDynamicApplicationQuitListener> _applicationQuits = new();

    public void Add(IDynamicUpdatable listener) => _updatables.Add(listener);

    public void Add(IDynamicApplicationPauseListener listener) => _applicationPauses.Add(listener);

    public void Add(IDynamicApplicationQuitListener listener) => _applicationQuits.Add(listener);

    public void Remove(IDynamicUpdatable listener) => _updatables.Remove(listener);

    public void Remove(IDynamicApplicationPauseListener listener) => _applicationPauses.Remove(listener);

    public void Remove(IDynamicApplicationQuitListener listener) => _applicationQuits.Remove(listener);

    /// <summary>
    /// The lambda is static and gets the time as an argument, so no closure is allocated each
    /// frame.
    /// </summary>
    public void Update(float deltaTime) => _updatables.Call(deltaTime, static (listener, time) => listener.Update(time));

    public void OnApplicationPause(bool pauseStatus) =>
        _applicationPauses.Call(pauseStatus, static (listener, status) => listener.OnApplicationPause(status));

    /// <summary>
    /// Quitting carries no argument, so the 0 only fills the unused parameter.
    /// </summary>
    public void OnApplicationQuit() => _applicationQuits.Call(0, static (listener, _) => listener.OnApplicationQuit());

    public void Dispose()
    {
        _updatables.Clear();
        _applicationPauses.Clear();
        _applicationQuits.Clear();
    }

    /// <summary>A departed listener leaves a gap until the pass ends, so that positions hold while the list is walked.</summary>
    private sealed class Listeners<T> where T : class
    {
        /// <summary>
        /// A null slot is a listener that has left. It stays until the next Call ends, even when
        /// Remove ran outside a pass.
        /// </summary>
        private readonly List<T?> _slots = [];

        public void Add(T listener)
        {
            if (IndexOf(listener) >= 0)
            {
                throw new InvalidOperationException("Warning: The listener has already been added to the list!");
            }

            _slots.Add(listener);
        }

        public void Remove(T listener)
        {
            var index = IndexOf(listener);
            if (index < 0)
            {
                throw new InvalidOperationException("Warning: The listener is not in the list!");
            }

            // Removing the entry here would shift the later ones and make a running Call skip one.
            // With A, B, C, if B removes A during its turn, C is still at index 2 and is called
            // next.
            _slots[index] = null;
        }

        public void Call<TArgument>(TArgument argument, Func<T, TArgument, bool> call)
        {
            // Count is read again on each step, so a listener added during the pass is called in
            // that same pass.
            for (var i = 0; i < _slots.Count; i++)
            {
                if (_slots[i] is { } listener && !call(listener, argument))
                {
                    _slots[i] = null;
                }
            }

            // Closes the gaps once no index is in use, keeping the order of the rest.
            _slots.RemoveAll(static listener => listener is null);
        }

        public void Clear() => _slots.Clear();

        /// <summary>
        /// Null is refused because it would match a gap and pass for a listed listener.
        /// </summary>
        private int IndexOf(T listener) =>
            _slots.IndexOf(listener ?? throw new ArgumentNullException(paramName: null, "Trying to add an null-listener"));
    }
}
