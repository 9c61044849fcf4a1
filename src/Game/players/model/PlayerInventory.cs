/*
 * Ties a participant to its containers by id and maps a weapon slot to its attachment container; a
 * slot value outside the enum throws rather than yielding some other container.
 */
namespace Core.Players;

/// <summary>The five containers that a participant carries.</summary>
public sealed record PlayerInventory(
    ContainerId Weapons,
    ContainerId PrimaryAttachments,
    ContainerId SecondaryAttachments,
    ContainerId Items,
    ContainerId Equipment)
{
    public ContainerId GetAttachments(EWeaponOrder order) => order switch
    {
        EWeaponOrder.Primary => PrimaryAttachments,
        EWeaponOrder.Secondary => SecondaryAttachments,
        _ => throw new ArgumentOutOfRangeException(nameof(order)),
    };
}
