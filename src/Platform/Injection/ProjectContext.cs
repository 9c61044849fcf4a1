namespace Platform.Injection;

/// <summary>The context that lives for the whole run, and the parent of every scene's. It is built when first needed.</summary>
public sealed class ProjectContext
{
    private ServiceContainer? _services;

    internal ProjectContext() { }

    public static ProjectContext Current => Host.Current.Project;

    public List<Installer> Installers { get; } = [];

    public ServiceContainer Services => _services ?? Build();

    /// <summary>The services of the running scene context, if there is one.</summary>
    public ServiceContainer? SceneServices { get; internal set; }

    internal void Tick()
    {
        _services?.Tick();
        SceneServices?.Tick();
    }

    internal void End() => _services?.End();

    private ServiceContainer Build()
    {
        var services = _services = new();
        Installers.ForEach(installer => installer.Install(services));
        services.Start();
        return services;
    }
}
