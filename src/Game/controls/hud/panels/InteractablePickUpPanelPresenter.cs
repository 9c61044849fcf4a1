using Core.Game.Common.Interactable;
using Core.Game.Common.ItemLoots;
using Core.Players;
using Game.Common.Cameras;
using Game.Common.Input;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>Takes the weapon that lies under a double tap.</summary>
public sealed class InteractablePickUpPanelPresenter(
    InteractablePickUpPanelView view,
    IItemLootPickUpController pickUp,
    IItemLootContainerDatabase piles,
    IMainCameraProvider camera,
    LootSettings settings,
    IItemLootContainerHelper pileHelper,
    IPassThroughMediator mediator,
    IInteractableDamageableRaycastController rays,
    ILocalPlayerProvider localPlayer) : APanelPresenter<InteractablePickUpPanelView>(view), IHudPanelPresenter
{
    public EPanelType Type => EPanelType.GameOtherPanel;

    public override void Listen() => View.Listen(TakeAt, mediator);

    private void TakeAt(Vector2 screenPoint)
    {
        // The reach counts from where the aim ray starts, so that whatever the loot card offers can be taken in either view.
        var sight = camera.Get().ScreenRay(screenPoint);
        var ray = new Ray(camera.Get().Owner.Position + sight.Direction * rays.StartOffset, sight.Direction);
        if (rays.GetInteractableOnRay(ray, settings.DistanceToGetLootWeapons) is { Type: EInteractableType.Loot } found
            && pileHelper.IsWeaponItem(found.Id)
            && piles.Get(found.Id) is { } pile
            && pickUp.CanTake(localPlayer.Id, pile))
        {
            pickUp.PickUp(localPlayer.Id, pile);
        }
    }
}
