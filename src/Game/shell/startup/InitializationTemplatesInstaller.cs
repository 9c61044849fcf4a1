namespace Game.Common.Initialization;

/// <summary>The start-up scene's templates: it has none of its own, since all it shows is the splash before it.</summary>
public sealed class InitializationTemplatesInstaller : Installer
{
    protected override void InstallBindings()
    {
    }
}
