/*
 * Keeps one list of running components per frame callback, so a frame skips components that
 * inherit the empty base method. Component.RefreshState calls Refresh each time IsRunning flips,
 * which adds the component to the lists its class overrides or takes it out of them. Run then
 * calls one list in ascending UpdateOrder.
 */
using System.Reflection;

namespace Platform;

/// <summary>Knows which running components override which callback, so that a frame calls only those.</summary>
internal sealed class ComponentCallbacks
{
    /// <summary>
    /// Filled on the first Refresh of each concrete type, so the reflection in IsOverriddenBy runs
    /// once per type and not on every enable.
    /// </summary>
    private readonly Dictionary<Type, Callback[]> _byType = [];

    public Callback FixedUpdate { get; } = new(nameof(Component.OnFixedUpdate), static component => component.OnFixedUpdate());
    public Callback Update { get; } = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    public Callback Animate { get; } = new(nameof(Component.OnAnimate), static component => component.OnAnimate());
    public Callback LateUpdate { get; } = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());
    public Callback Gui { get; } = new(nameof(Component.OnGui), static component => component.OnGui());
    public Callback Gizmos { get; } = new(nameof(Component.OnGizmos), static component => component.OnGizmos());
    public Callback Pause { get; } = new(nameof(Component.OnPause), static component => component.OnPause(Host.Current.IsPaused));
    public Callback Quit { get; } = new(nameof(Component.OnQuit), static component => component.OnQuit());

    public void Refresh(Component component)
    {
        var type = component.GetType();
        if (!_byType.TryGetValue(type, out var callbacks))
        {
            _byType[type] = callbacks = OverriddenBy(type);
        }

        foreach (var callback in callbacks)
        {
            callback.Refresh(component);
        }
    }

    private Callback[] OverriddenBy(Type type) =>
        [.. new[] { FixedUpdate, Update, Animate, LateUpdate, Gui, Gizmos, Pause, Quit }.Where(callback => callback.IsOverriddenBy(type))];

    internal sealed class Callback(string method, Action<Component> call)
    {
        private readonly List<Component> _components = [];
        private readonly List<Component> _snapshot = [];

        /// <summary>
        /// GetMethod returns the most derived version, so an override in an intermediate base class
        /// counts too. The lookup sees non-public methods only: a callback made public on Component
        /// would give null here.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);

        /// <summary>
        /// Must be called only when IsRunning has changed, because a second call on a running
        /// component would list it twice.
        /// </summary>
        public void Refresh(Component component)
        {
            if (!component.IsRunning)
            {
                _components.Remove(component);
                return;
            }

            // Walks back from the end past higher orders only, so equal orders keep their enabling
            // order: a new 0 among -100, 0, 100 lands at index 2.
            var index = _components.Count;
            while (index > 0 && _components[index - 1].UpdateOrder > component.UpdateOrder)
            {
                index--;
            }

            _components.Insert(index, component);
        }

        public void Run()
        {
            // Callbacks may enable or disable components, which edits the list. Walking a copy
            // keeps the loop valid, and newcomers wait for the next Run.
            _snapshot.AddRange(_components);
            foreach (var component in _snapshot)
            {
                // An earlier callback in this same walk may have stopped this one.
                if (component.IsRunning)
                {
                    Log.Guard(component, call);
                }
            }

            _snapshot.Clear();
        }
    }
}
