namespace Platform.Injection;

public sealed partial class ServiceContainer
{
    private List<IContextTickable> _tickables = [];
    private bool _hasEnded;

    /// <summary>Creates the eager services, then those that take part in the context's life, and starts them up.</summary>
    public void Start()
    {
        foreach (var binding in _bindings.FindAll(binding => binding.IsEager))
        {
            InstanceOf(binding);
        }

        // Nothing asks for some of these (a handler only subscribes), so here is where they come to exist.
        Singles<IDisposable>();
        Singles<IContextLateDisposable>();
        _tickables = Singles<IContextTickable>();
        Singles<IContextStartup>().ForEach(service => service.Initialize());
    }

    public void Tick()
    {
        for (var i = 0; i < _tickables.Count; i++)
        {
            Log.Guard(_tickables[i], static service => service.Tick());
        }
    }

    /// <summary>Disposes, then late-disposes, each object once and in reverse binding order. Errors are logged.</summary>
    public void End()
    {
        if (_hasEnded)
        {
            return;
        }

        _hasEnded = true;
        _tickables = [];
        EndEach<IDisposable>(service => service.Dispose());
        EndEach<IContextLateDisposable>(service => service.LateDispose());
    }

    private List<T> Singles<T>() =>
        [.. BoundTo(typeof(T)).ToArray().Where(binding => binding is { IsTransient: false, Consumer: null }).Select(InstanceOf).Cast<T>()];

    private void EndEach<T>(Action<T> end)
    {
        var owned = _bindings.Where(binding => !binding.IsBorrowed || binding.Contracts.Contains(typeof(T)));
        var services = owned.Select(binding => binding.Instance).Distinct(ReferenceEqualityComparer.Instance);
        foreach (var service in services.OfType<T>().Reverse())
        {
            Log.Guard(service, end);
        }
    }
}
