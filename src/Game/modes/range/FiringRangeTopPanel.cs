using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.FiringRange;

public sealed class FiringRangeTopPanelView : APanelViewTemplate
{
    public required Button SwitchCamera { get; init; }
    public required Button Inventory { get; init; }
    public required Button Respawn { get; init; }
    public required Toggle AiPossessed { get; init; }

    public override void Unlisten()
    {
        SwitchCamera.Unlisten();
        Inventory.Unlisten();
        Respawn.Unlisten();
        AiPossessed.Unlisten();
    }
}

public sealed class FiringRangeTopPanelPresenter(
    FiringRangeTopPanelView view,
    ICameraSwitchController cameras,
    UiControls ui,
    IFiringRangePlayersSpawner spawner,
    IFiringRangeBotsAiPossess bots) : APanelPresenter<FiringRangeTopPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.GameButtonsPanel;

    public override void Listen()
    {
        View.SwitchCamera.ListenClick(cameras.SwitchPerson);
        View.Inventory.ListenClick(ui.OpenInventory.Fire);
        View.Respawn.ListenClick(Respawn);
        View.AiPossessed.ListenChanged(bots.MakeBotsAiPossessed);
    }

    private void Respawn()
    {
        spawner.SpawnBotsAtPoints();
        spawner.SpawnLootAtPoints();
    }
}
