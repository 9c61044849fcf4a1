using Game.BattleRoyale.Windows;
using Game.Common.Input;

namespace Core.Game.Common.ItemLoots;

/// <summary>Opens and closes the card that tells what the player is aiming at.</summary>
public sealed class LootPopUpPanelProvider(LootPopUpPanelPresenter panel, UiControls ui)
{
    private IPanelContainer _container = null!;
    private InteractableId? _shown;

    public void Build(IPanelContainer container)
    {
        _container = container;
        Close();
    }

    public void Listen()
    {
        ui.OpenLootPopUp.Listen(Open);
        ui.CloseLootPopUp.Listen(Close);
    }

    public void Unlisten()
    {
        ui.OpenLootPopUp.Unlisten(Open);
        ui.CloseLootPopUp.Unlisten(Close);

        // The aim ray asks only once for the close, and nobody would hear it now.
        Close();
    }

    private void Open(InteractableId id)
    {
        if (_shown is null)
        {
            _container.Attach(panel);
            panel.Listen();
        }

        // Turning from one pile onto another showed the first pile's name and picture over the second.
        if (_shown != id)
        {
            _shown = id;
            panel.SetId(id);
        }
    }

    private void Close()
    {
        _shown = null;
        _container.Detach(panel);
        panel.Unlisten();
    }
}
