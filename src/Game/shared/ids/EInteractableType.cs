/*
 * Tells the kinds of interactable apart, numbered from zero in declaration order.
 */
namespace Core.Game.Common.Interactable;

public enum EInteractableType
{
    Weapon,
    Loot,
    ItemBox,
    Bullet,
    DeathArea,
}
