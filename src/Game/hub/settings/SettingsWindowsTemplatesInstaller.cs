/*
 * Registers the settings views from their templates, three as windows and the view-filter card as
 * an element.
 */
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

/// <summary>The views of the Camp's settings windows.</summary>
public sealed class SettingsWindowsTemplatesInstaller : Installer
{
    public required Template<SettingsGeneralView> General { get; init; }
    public required Template<SettingsLanguageView> Language { get; init; }
    public required Template<SettingsViewFilterView> ViewFilter { get; init; }
    public required Template<ViewFilterElementView> ViewFilterElement { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(General);
        Services.BindWindow(Language);
        Services.BindWindow(ViewFilter);
        // The card factory resolves a ViewFilterElementView for each preset and depends on this
        // binding.
        Services.BindElement(ViewFilterElement);
    }
}
