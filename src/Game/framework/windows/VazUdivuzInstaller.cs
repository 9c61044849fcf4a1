namespace Orvo.VazUdivuz;

/// <summary>Gives a scene its canvas and its stack of windows.</summary>
public sealed class VazUdivuzInstaller : Installer
{
    public required Template<CanvasProvider> CanvasProvider { get; init; }

    protected override void InstallBindings()
    {
        BindMethod<ICanvasProvider>(_ => CanvasProvider.Instantiate());
        BindSelf<WindowsSignalBus>();
        Bind<IWindowsFactory, WindowsFactory>();
        BindSelf<NavigationStack>();
        Bind<WindowsController>();
    }
}
