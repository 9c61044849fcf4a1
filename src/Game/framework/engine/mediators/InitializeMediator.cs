/*
 * Starts a context's services in a fixed order from a single Initialize call. Services without a
 * priority run as a group of their own between Medium and Low.
 */
namespace Engine.Mediators;

public enum EInitializePriority
{
    High,
    Medium,
    Low,
}

/// <summary>Initialised when its context has been built: after the high and medium priorities, before the low one.</summary>
public interface IInitializable
{
    void Initialize();
}

public interface IInitializablePriority
{
    EInitializePriority InitializePriority { get; }

    void Initialize();
}

public interface IInitializeMediator
{
    void Initialize();
}

public sealed class InitializeMediator(
    [Local] List<IInitializable> initializables,
    [Local] List<IInitializablePriority> initializablePriorities) : IInitializeMediator, IContextStartup
{
    public void Initialize()
    {
        InitializePriority(EInitializePriority.High);
        InitializePriority(EInitializePriority.Medium);
        foreach (var service in initializables)
        {
            service.Initialize();
        }

        InitializePriority(EInitializePriority.Low);
    }

    /// <summary>
    /// Scans the whole list once per priority, so equals keep their list order: Low A, High B, High
    /// C run as B, C and, in the last pass, A.
    /// </summary>
    private void InitializePriority(EInitializePriority priority)
    {
        foreach (var service in initializablePriorities)
        {
            if (service.InitializePriority == priority)
            {
                service.Initialize();
            }
        }
    }
}
