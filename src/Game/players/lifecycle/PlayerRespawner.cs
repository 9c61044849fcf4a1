/*
 * Runs each respawn as a routine: wait, disable, let a frame pass, refill ammunition, select the
 * ability, enable. The local player's input goes off as soon as the respawn is requested, and
 * comes back at the end unless a window covers the HUD. Game over raises a flag that ends the
 * local player's routine; it is checked after both pauses, because the match may end during
 * either.
 */
using System.Collections;
using Core.Inventory;
using Core.Inventory.Containers;
using Core.Inventory.Weapons;
using Engine.Extensions.Runtime.RoutineManager;
using Game.Common.Input;
using Game.Common.Loadout;
using Game.Common.Windows;
using Game.Inventory;

namespace Core.Players;

public interface IPlayerRespawner
{
    void RespawnPlayer(Player player, float waitForRespawn);
}

/// <summary>Leaves the dead lying for a while, hides them for one frame, and starts their next life with fresh ammunition.</summary>
public sealed class PlayerRespawner(
    IRoutineSceneManager routines,
    IPlayersManager players,
    IPlayerInput input,
    IPanelsFsm panels,
    IPlayerInventoryDatabase inventories,
    IContainersDatabase containers,
    IWeaponInstancesDatabase weapons,
    IStartingInventoryPackageProvider startingPackage,
    IBattleRoundStartLoadoutSelector loadout,
    IInventoryWeaponHelper weaponHelper,
    IInventoryGiveController giveController) : IPlayerRespawner, IGameOverListener
{
    /// <summary>
    /// Stays true once set, so a local respawn requested after the end of the game switches the
    /// input off and goes no further than the wait.
    /// </summary>
    private bool _isGameOver;

    public void RespawnPlayer(Player player, float waitForRespawn)
    {
        if (player.Type == EPlayerType.Local)
        {
            input.Deactivate();
        }

        routines.StartRoutine(Respawn(player, waitForRespawn));
    }

    public void OnGameOver(GameOverSignal signal) => _isGameOver = true;

    private IEnumerator Respawn(Player player, float wait)
    {
        yield return Wait.Seconds(wait);
        if (IsOutOfTheGame(player))
        {
            yield break;
        }

        // Disabling also drops an enabling queued for the next frame, which leaves the Enable call
        // below to bring the player back.
        players.Disable(player.Id);
        yield return null;
        if (IsOutOfTheGame(player))
        {
            yield break;
        }

        RecoverAmmunition(player.Id);
        loadout.SelectAbility(player);
        players.Enable(player.Id);

        // Under a window the input stays off; the HUD switches it on when it is uncovered.
        if (player.Type == EPlayerType.Local && !panels.IsCovered)
        {
            input.Activate();
        }
    }

    // Bots may go on respawning behind the result window; the local player may not.
    private bool IsOutOfTheGame(Player player) => _isGameOver && player.Type == EPlayerType.Local;

    private void RecoverAmmunition(PlayerId id)
    {
        var inventory = inventories.Get(id);
        foreach (var cell in containers.Get(inventory.Weapons).Cells.Where(cell => !cell.IsEmpty))
        {
            var weapon = weapons.Get(cell.Item);
            // The magazine is filled outright, with no rounds taken from the inventory here.
            weapon.MagazineAmount = weapon.MagazineMax;

            var issued = startingPackage.Get().List.FirstOrDefault(item => item.Id == weapon.AmmoItem.ParentId);
            // Tops the reserve up to the issued count and takes nothing away. With 90 issued and a
            // total of 60, missing is 30; with a total of 120 it is -30 and nothing is given.
            // Ammunition that the package does not contain makes the difference null, which fails
            // the pattern too.
            if (issued?.Count - weaponHelper.TotalAmmo(inventory, weapon) is > 0 and var missing)
            {
                giveController.TryGive(id, weapon.AmmoItem.ParentId, missing);
            }
        }
    }
}
