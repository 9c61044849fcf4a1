using Game.FiringRange;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

/// <summary>The windows and panels that only the Firing Range has.</summary>
public sealed class FiringRangeWindowsTemplatesInstaller : Installer
{
    public required Template<FiringRangeTopPanelView> TopButtonsPanel { get; init; }

    protected override void InstallBindings()
    {
        Services.BindPanel(TopButtonsPanel);
    }
}
