namespace Game.Common.Installers;

/// <summary>The windows and HUD panels that the Camp and every match have in common.</summary>
public sealed class SharedWindowsTemplatesInstaller : Installer
{
    public required Template<MessagePopUpWindowView> MessagePopUpWindow { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(MessagePopUpWindow);
    }
}
