/*
 * Drops loot around a victim when the killer holds a melee weapon. The death handler at the end
 * makes that check and calls the spawner, which gathers a list of item ids, repeated once per
 * pack, and has them laid in a ring at the victim's body.
 */
using Core.Characters.Weapons;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;
using Game.Common.Gameplay;

namespace Core.Game.Common.ItemLoots;

public interface IItemLootSpawnerFromDeadPlayer
{
    void SpawnFromDeadPlayer(PlayerId player, PlayerId killer);
}

/// <summary>Lays health, ammunition and, where weapons are procured on site, the victim's weapon around a body.</summary>
public sealed class ItemLootSpawnerFromDeadPlayer(
    IItemLootSpawner spawner,
    IPlayerWeaponHelper weapons,
    IBodyDatabase bodies,
    ICharacterDatabase characters,
    ICommonSettingsProvider settings) : IItemLootSpawnerFromDeadPlayer
{
    public void SpawnFromDeadPlayer(PlayerId player, PlayerId killer)
    {
        // MathF.Round takes halves to the even number, so 1.5 and 2.5 both give 2. A multiplier of
        // 0.5 or less gives 0, and then neither health nor ammunition drops.
        var multiplier = (int)MathF.Round(characters.Get(killer).CurrentModel.DropMultiplier);
        List<ItemId> drops = [.. Enumerable.Repeat(ItemId.HealthDrop, multiplier * Rng.Play.Range(2, 5))];
        // The victim's firearm decides the kind of ammunition, and the killer's is used only if
        // the victim has none. With no firearm on either side, no ammunition is added.
        if ((FirearmOf(player) ?? FirearmOf(killer)) is { } firearm)
        {
            drops.AddRange(Enumerable.Repeat(firearm.AmmoId, multiplier * Rng.Play.Range(1, 3)));
        }

        // Only the weapon in the victim's hands can drop, a melee one included, unless it is
        // flagged as not droppable.
        if (settings.WeaponPickMode == EWeaponPickMode.ProcureOnSite
            && weapons.GetWeapon(player, otherWeapon: false) is { } inHands
            && !inHands.Flags.IsSet(EWeaponFlags.NonDroppable))
        {
            drops.Add(inHands.TargetInstanceId.TargetItemId);
        }

        spawner.SpawnFromItems(bodies.Get(player).Position, [.. drops], dropped: true);
    }

    private WeaponInstance? FirearmOf(PlayerId player)
    {
        // The weapon in hand comes first, so it wins when both are firearms. Missing weapons are
        // null and fail the pattern below.
        WeaponInstance?[] carried = [weapons.GetWeapon(player, otherWeapon: false), weapons.GetWeapon(player, otherWeapon: true)];
        return Array.Find(carried, weapon => weapon is { Type: not EWeaponType.Melee });
    }
}

/// <summary>Only a kill with a melee weapon is rewarded with loot.</summary>
public sealed class PlayerDeadItemLootDropHandler(IItemLootSpawnerFromDeadPlayer spawner, IPlayerWeaponHelper weapons) : IPlayerDeadListener
{
    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        // Environment kills are ruled out before any weapon is looked up. A killer with empty
        // hands yields null, which does not equal Melee.
        if (signal.Killer.Type != EPlayerType.Environment
            && weapons.GetWeapon(signal.Killer.Id, otherWeapon: false)?.Type == EWeaponType.Melee)
        {
            spawner.SpawnFromDeadPlayer(signal.Player.Id, signal.Killer.Id);
        }
    }
}
