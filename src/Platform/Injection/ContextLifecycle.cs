namespace Platform.Injection;

/// <summary>Called once, in binding order, when the whole context has been built.</summary>
public interface IContextStartup
{
    void Initialize();
}

/// <summary>Called every frame by its context, after the component updates.</summary>
public interface IContextTickable
{
    void Tick();
}

/// <summary>Called when the context ends, after every service has been disposed.</summary>
public interface IContextLateDisposable
{
    void LateDispose();
}
