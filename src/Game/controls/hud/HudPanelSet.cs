using Game.BattleRoyale.Windows;

namespace Game.Common.Windows;

/// <summary>The panels of some slots, shown and hidden together in the order they were bound.</summary>
public sealed class HudPanelSet(IPanelContainer container, IEnumerable<IHudPanelPresenter> hudPanels, EPanelType[] slots)
{
    private readonly IHudPanelPresenter[] _panels = [.. hudPanels.Where(panel => slots.Contains(panel.Type))];

    public void Show()
    {
        foreach (var panel in _panels)
        {
            container.Attach(panel);
            panel.Listen();
        }
    }

    public void Hide()
    {
        foreach (var panel in _panels)
        {
            container.Detach(panel);
            panel.Unlisten();
        }
    }
}
