namespace Platform.Injection;

/// <summary>Makes new objects whose constructors are filled by the container. Derive a one-line class and bind it to itself.</summary>
public abstract class InjectedFactory<T>(ServiceContainer services) where T : class
{
    public T Create() => services.Create<T>();
}

/// <summary>A factory that passes one run-time argument and lets the container fill in the rest.</summary>
public abstract class InjectedFactory<TArgument, T>(ServiceContainer services) where TArgument : notnull where T : class
{
    public T Create(TArgument argument) => services.Create<T>(argument);
}
