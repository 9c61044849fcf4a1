using Game.BattleRoyale.Windows;
using Game.Common.Input;

namespace Game.BattleRoyale.Windows;

/// <summary>Opens and closes the inventory on the HUD's requests.</summary>
public sealed class InventoryPanelProvider(InventoryPanelPresenter panel, UiControls ui)
{
    private IPanelContainer _container = null!;
    private bool _isOpen;

    public void Build(IPanelContainer container)
    {
        _container = container;
        Close();
    }

    public void Listen()
    {
        ui.OpenInventory.Listen(Open);
        ui.CloseInventory.Listen(Close);
    }

    public void Unlisten()
    {
        ui.OpenInventory.Unlisten(Open);
        ui.CloseInventory.Unlisten(Close);

        // Left open, as when a reload ends in the scope, it would cover the screen with nobody to hear its close button.
        Close();
    }

    private void Open()
    {
        if (!_isOpen)
        {
            _isOpen = true;
            _container.Attach(panel);
            panel.Listen();
        }
    }

    private void Close()
    {
        _isOpen = false;
        _container.Detach(panel);
        panel.Unlisten();
    }
}
