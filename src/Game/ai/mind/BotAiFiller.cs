/*
 * Equips a bot when it is added and ties its behaviour tree to the player's life. Fill creates the
 * bot's own movement and memory objects and puts them, with the shared helpers, into the player
 * context for lookup by type. Enabling a player schedules the tree for the next frame, while death
 * or disabling stops it and cancels a start still waiting.
 */
using Core.Ai.Behaviours;
using Core.Ai.Movement;
using Core.Ai.Pathfinding;
using Core.Ai.Sensors;
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Database;
using Core.Game.Common.ItemLoots;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersDamage;
using Engine.Extensions.Runtime.RoutineManager;

namespace Core.Ai;

/// <summary>Gives a bot its memory, its legs and the services that its tree looks up, and runs the tree while the bot lives.</summary>
public sealed class BotAiFiller(
    PlayersContext players,
    IAiEntityHelper entityHelper,
    IAiLootHelper lootHelper,
    IInventoryWeaponHelper inventoryHelper,
    IRoutineSceneManager routines,
    GridPathFollower.Factory followers,
    SensoryMemory.Factory memories,
    SteeringSystem.Factory steerings,
    BodyRotationSystem.Factory rotations,
    IPlayerWeaponHelper weaponHelper,
    IPlayerArmsHelper armsHelper,
    IItemLootContainerHelper pileHelper) : ABotFiller(players), IPlayerDeadListener, IPlayerEnableListener, IPlayerDisableListener
{
    /// <summary>
    /// Bots enabled but not yet started. Membership is the permission to start, which Stop
    /// withdraws.
    /// </summary>
    private readonly HashSet<AiEntity> _aboutToStart = [];

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        if (Players.BotOf(signal.Player) is not { } bot)
        {
            return;
        }

        _aboutToStart.Add(bot);
        routines.StartOnNextFrame(() =>
        {
            // Remove succeeds once per entry, so a bot that died or was disabled in the meantime
            // stays stopped, and one enabled twice before the callbacks run starts once.
            if (_aboutToStart.Remove(bot))
            {
                bot.StartAi();
            }
        });
    }

    public void OnPlayerDead(PlayerDeadSignal signal) => Stop(signal.Player);

    public void OnPlayerDisable(PlayerDisableSignal signal) => Stop(signal.Player);

    protected override void Fill(AiEntity bot, PlayerContext context)
    {
        bot.Body = context.Get<Body>();
        bot.PathFollower = followers.Create(bot.PlayerId);
        bot.SensoryMemory = memories.Create();
        bot.SteeringSystem = steerings.Create(bot.PlayerId);
        // The rotation system reads the player's Body, CharacterControls and WeaponEntity while it
        // is constructed, so these must already be registered for the player.
        bot.BodyRotationSystem = rotations.Create(bot.PlayerId);

        context.Add(bot.PathFollower);
        context.Add(bot.SteeringSystem);
        context.Add(bot.BodyRotationSystem);
        context.Add(entityHelper);
        context.Add(lootHelper);
        context.Add(inventoryHelper);
        context.Add(armsHelper);
        context.Add(weaponHelper);
        context.Add(pileHelper);
    }

    private void Stop(Player player)
    {
        if (Players.BotOf(player) is { } bot)
        {
            // Withdrawn before stopping, or the pending callback would start the tree of a dead or
            // disabled bot.
            _aboutToStart.Remove(bot);
            bot.StopAi();
        }
    }
}
