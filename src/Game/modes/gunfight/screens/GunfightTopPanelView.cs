using Orvo.VazUdivuz;

namespace Game.Gunfight.Windows;

/// <summary>The team matches' copy of the range's top controls. No presenter takes it, so it is never shown.</summary>
public sealed class GunfightTopPanelView : APanelViewTemplate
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
