namespace Platform.Injection;

/// <summary>A list of bindings. Their order is the order of every injected list, and so of every listener call.</summary>
public abstract class Installer
{
    protected ServiceContainer Services { get; private set; } = null!;

    public void Install(ServiceContainer services)
    {
        Services = services;
        InstallBindings();
    }

    protected abstract void InstallBindings();

    /// <summary>Runs another installer at this place in the order.</summary>
    protected void Include(Installer installer) => installer.Install(Services);

    /// <inheritdoc cref="ServiceContainer.Bind{T}"/>
    protected Binding Bind<T>() where T : class => Services.Bind<T>();

    /// <inheritdoc cref="ServiceContainer.Bind{TContract, T}"/>
    protected Binding Bind<TContract, T>() where T : class, TContract => Services.Bind<TContract, T>();

    /// <inheritdoc cref="ServiceContainer.BindSelf{T}"/>
    protected Binding BindSelf<T>() where T : class => Services.BindSelf<T>();

    /// <inheritdoc cref="ServiceContainer.BindInstance{T}"/>
    protected Binding BindInstance<T>(T instance) where T : class => Services.BindInstance(instance);

    /// <inheritdoc cref="ServiceContainer.BindMethod{T}"/>
    protected Binding BindMethod<T>(Func<ServiceContainer, T> make) where T : class => Services.BindMethod(make);

    /// <inheritdoc cref="ServiceContainer.BindAlias{TContract, T}"/>
    protected Binding BindAlias<TContract, T>() where T : class, TContract => Services.BindAlias<TContract, T>();

    /// <inheritdoc cref="ServiceContainer.Decorate{TContract, TDecorator}"/>
    protected void Decorate<TContract, TDecorator>() where TDecorator : class, TContract => Services.Decorate<TContract, TDecorator>();
}
