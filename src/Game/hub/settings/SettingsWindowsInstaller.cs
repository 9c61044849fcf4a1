/*
 * Registers the presenters, transitions, card factory and nickname validator of the settings
 * windows, so that the container can supply them as the constructor parameters they ask of one
 * another.
 */
namespace Game.Camp.Windows.Settings;

/// <summary>The Camp's settings windows.</summary>
public sealed class SettingsWindowsInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<SettingsGeneralPresenter>().AndSelf();
        Bind<SettingsLanguagePresenter>().AndSelf();
        BindSelf<ViewFilterElementController.Factory>();
        Bind<SettingsViewFilterPresenter>().AndSelf();
        Bind<NicknameValidator>();
        BindSelf<SettingsControlsTransitions>();
        BindSelf<SettingsGeneralTransitions>();
        BindSelf<SettingsLanguageTransitions>();
        BindSelf<SettingsViewFilterTransitions>();
    }
}
