using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Arms;

/// <summary>How input, the give rules and the bots ask a participant's arms to fire, change or discard a weapon.</summary>
public interface IPlayerArmsHelper
{
    /// <param name="uninterruptedBurst">Whether a burst is finished even if the command is not repeated.</param>
    void Shoot(PlayerId playerId, bool uninterruptedBurst);

    bool IsShootingState(PlayerId playerId);
    bool TryToSelectNextWeapon(PlayerId playerId);
    bool TryToSelectWeapon(PlayerId playerId, int index);

    /// <summary>False when that weapon is already in the hands.</summary>
    bool TryToSelectWeapon(PlayerId playerId, ItemInstanceId weaponId);

    bool IsWeaponSelectionState(PlayerId playerId);

    /// <summary>False unless that weapon is in the hands.</summary>
    bool TryToThrowWeapon(PlayerId playerId, ItemInstanceId weaponId);
}

public sealed class PlayerArmsHelper(IArmsContextDatabase contexts, IInventoryWeaponHelper inventory) : IPlayerArmsHelper
{
    private const int WeaponCells = 2;

    public void Shoot(PlayerId playerId, bool uninterruptedBurst)
    {
        var arms = contexts.Get(playerId);
        if (arms.Request(EArmsCommand.Fire))
        {
            arms.Weapon.UninterruptedBurst = uninterruptedBurst;
        }
    }

    public bool IsShootingState(PlayerId playerId) => contexts.Get(playerId).CurrentState == EArmsState.Shooting;

    public bool IsWeaponSelectionState(PlayerId playerId) =>
        contexts.Get(playerId).CurrentState is EArmsState.EmptyHands or EArmsState.Sheathing or EArmsState.Unsheathing;

    public bool TryToSelectNextWeapon(PlayerId playerId)
    {
        var arms = contexts.Get(playerId);
        var index = inventory.FindIndexOfWeaponCell(arms.Inventory, cell => Holds(arms, cell.Item));
        return index >= 0 && TryToSelectWeapon(playerId, (index + 1) % WeaponCells);
    }

    public bool TryToSelectWeapon(PlayerId playerId, int index) =>
        inventory.TryGetWeapon(contexts.Get(playerId).Inventory, index, out var weaponId) && TryToSelectWeapon(playerId, weaponId);

    public bool TryToSelectWeapon(PlayerId playerId, ItemInstanceId weaponId)
    {
        var arms = contexts.Get(playerId);
        if (Holds(arms, weaponId))
        {
            return false;
        }

        Holster(arms, EArmsActivity.ChangeWeapon);
        arms.Weapon.NextWeaponId = weaponId;
        return true;
    }

    public bool TryToThrowWeapon(PlayerId playerId, ItemInstanceId weaponId)
    {
        var arms = contexts.Get(playerId);
        if (!Holds(arms, weaponId))
        {
            // The weapon that was about to be drawn is gone: the one being put away comes back, in place of bare hands.
            if (arms.Weapon.NextWeaponId == weaponId && arms.Weapon.WeaponInstance is { } holstered)
            {
                arms.Weapon.NextWeaponId = holstered.TargetInstanceId;
            }

            return false;
        }

        Holster(arms, EArmsActivity.Throw);
        return true;
    }

    private static bool Holds(ArmsContext arms, ItemInstanceId weaponId) => arms.Weapon.WeaponInstance?.TargetInstanceId == weaponId;

    private static void Holster(ArmsContext arms, EArmsActivity then)
    {
        arms.Command = EArmsCommand.Sheath;
        arms.TargetActivity = then;
    }
}
