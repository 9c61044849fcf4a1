/*
 * Connects the range's top buttons to the camera, the inventory, the spawner and the bots' AI.
 * Listen does the wiring, and the base view's Unlisten undoes it for all four controls.
 */
using Game.Common.Cameras;
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.FiringRange;

public sealed class FiringRangeTopPanelView(TopControls controls) : ATopControlsPanelView(controls);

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

    /// <summary>
    /// Each press adds one bot for each bot point, and more loot, on top of what is there.
    /// </summary>
    private void Respawn()
    {
        spawner.SpawnBotsAtPoints();
        spawner.SpawnLootAtPoints();
    }
}
