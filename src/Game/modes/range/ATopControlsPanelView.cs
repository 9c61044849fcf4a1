using Orvo.VazUdivuz;

namespace Game.FiringRange;

/// <summary>The range's controls at the top of the screen: switch camera, inventory, restock and live targets.</summary>
public sealed record TopControls(Button SwitchCamera, Button Inventory, Button Respawn, Toggle AiPossessed);

/// <summary>A panel of the range's top controls; the team matches carry one too.</summary>
public abstract class ATopControlsPanelView(TopControls controls) : APanelViewTemplate
{
    public Button SwitchCamera => controls.SwitchCamera;
    public Button Inventory => controls.Inventory;
    public Button Respawn => controls.Respawn;
    public Toggle AiPossessed => controls.AiPossessed;

    public override void Unlisten()
    {
        SwitchCamera.Unlisten();
        Inventory.Unlisten();
        Respawn.Unlisten();
        AiPossessed.Unlisten();
    }
}
