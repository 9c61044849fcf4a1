namespace Game.Common.Installers;

/// <summary>The windows and HUD panels that the Camp and every match have in common.</summary>
public sealed class SharedWindowsTemplatesInstaller : Installer
{
    protected override void InstallBindings()
    {
    }
}
