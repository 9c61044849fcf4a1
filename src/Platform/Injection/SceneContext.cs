namespace Platform.Injection;

/// <summary>Builds a scene's services from its installers, and ends them before the scene's objects are destroyed.</summary>
public sealed class SceneContext(params IReadOnlyList<Installer> installers) : Component
{
    private ServiceContainer? _services;

    /// <summary>When false, the context waits for another component to call <see cref="Run"/>.</summary>
    public bool StartsByItself { get; init; } = true;

    public ServiceContainer Services => _services ?? throw new InvalidOperationException($"The context of '{Owner}' has not started.");

    public void Run()
    {
        var project = ProjectContext.Current;
        project.SceneServices = _services = new(project.Services);
        Owner.Scene.Ending += End;
        foreach (var installer in installers)
        {
            installer.Install(_services);
        }

        _services.Start();
    }

    protected override void OnCreate()
    {
        if (StartsByItself)
        {
            Run();
        }
    }

    private void End()
    {
        Services.End();
        if (ProjectContext.Current.SceneServices == Services)
        {
            ProjectContext.Current.SceneServices = null;
        }
    }
}
