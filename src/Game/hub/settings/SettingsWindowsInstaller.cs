namespace Game.Camp.Windows.Settings;

/// <summary>The Camp's settings windows.</summary>
public sealed class SettingsWindowsInstaller : Installer
{
    public required Template<SettingsGeneralView> General { get; init; }
    public required Template<SettingsLanguageView> Language { get; init; }
    public required Template<SettingsViewFilterView> ViewFilter { get; init; }
    public required Template<ViewFilterElementView> ViewFilterElement { get; init; }

    protected override void InstallBindings()
    {
        Bind<SettingsGeneralPresenter>().AndSelf();
        Bind<SettingsLanguagePresenter>().AndSelf();
        BindSelf<ViewFilterElementController.Factory>();
        Bind<SettingsViewFilterPresenter>().AndSelf();
        Bind<NicknameValidator>();
        BindSelf<SettingsGeneralTransitions>();
        BindSelf<SettingsLanguageTransitions>();
        BindSelf<SettingsViewFilterTransitions>();

        Services.BindWindow(General);
        Services.BindWindow(Language);
        Services.BindWindow(ViewFilter);
        Services.BindElement(ViewFilterElement);
    }
}
