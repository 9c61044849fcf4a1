namespace Game.Common.Installers;

/// <summary>The windows and panels that only Battle Royale has.</summary>
public sealed class BattleRoyaleWindowsTemplatesInstaller : Installer
{
    public required Template<TopButtonsPanelView> TopButtonsPanel { get; init; }

    protected override void InstallBindings()
    {
        Services.BindPanel(TopButtonsPanel);
    }
}
