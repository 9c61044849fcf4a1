/*
 * Listens to the scene's signals and turns them into counts in IStatistics, under keys that
 * BattleStatistics finds again by prefix and suffix when the battle ends. The player's own totals
 * go under "player.", while weapon keys start with the item id itself, so a weapon gets into the
 * summary only if its id starts with "weapon.". The installer at the end binds the counters
 * together with BattleStatistics.
 */
using Core.Abilities;
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;
using Core.PlayersDamage;
using Orvo.Statistics;

namespace Core.Analytics;

/// <summary>Counts the local player's kills and deaths.</summary>
public sealed class PlayerDeadStatisticsCounter(IStatistics statistics, PlayersContext context) : IPlayerDeadListener
{
    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (signal.Player.Type == EPlayerType.Local)
        {
            statistics.IncrementValue("player.Deaths");
        }

        if (signal.Killer.Type != EPlayerType.Local)
        {
            return;
        }

        statistics.IncrementValue("player.Kills");

        // A rocket can land after its launcher was dropped.
        if (context.Get<WeaponEntity>(signal.Killer.Id).WeaponInstance is { } weapon)
        {
            // An item id of "weapon.smg" gives "weapon.smg.Kills", the spelling that SumUpWeapon
            // asks for.
            statistics.IncrementValue($"{weapon.TargetInstanceId.TargetItemId}.Kills");
        }
    }
}

/// <summary>Counts the local player's shots, the damage dealt and taken, and the time spent in each fire mode.</summary>
public sealed class PlayerShotsStatisticsCounter(IStatistics statistics, ILocalPlayerProvider localPlayer)
    : IPlayerDamageListener, IPlayerShotListener, IFireModeChangedListener
{
    /// <summary>
    /// Key of the weapon stopwatch now running, null until the first change of fire mode. It is
    /// remembered because a signal names one weapon only, and the watch to stop may belong to the
    /// weapon held before.
    /// </summary>
    private string? _weaponStopwatch;

    public void OnPlayerShot(PlayerShotSignal signal)
    {
        if (localPlayer.IsLocal(signal.OwnerId))
        {
            statistics.IncrementValue("player.Shots");
            statistics.IncrementValue($"{signal.WeaponId.TargetItemId}.Shots");
        }
    }

    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        var damage = signal.Damage;
        // The target is tested first, so damage that the local player does to itself counts as
        // received and not as dealt.
        if (localPlayer.IsLocal(signal.TargetId))
        {
            statistics.IncrementValue("player.DamageReceived", damage.Amount);
            statistics.IncrementValue("player.HitsReceived");
        }
        else if (localPlayer.IsLocal(damage.Dealer))
        {
            statistics.IncrementValue("player.Damage", damage.Amount);
            statistics.IncrementValue("player.Hits");
            // Damage without a weapon still counts for the player, but for no weapon.
            if (damage.Weapon?.TargetInstanceId.TargetItemId is { } weapon)
            {
                statistics.IncrementValue($"{weapon}.Damage", damage.Amount);
                statistics.IncrementValue($"{weapon}.Hits");
            }
        }
    }

    public void OnFireModeChanged(FireModeChangedSignal signal)
    {
        if (_weaponStopwatch is not null)
        {
            statistics.StopStopwatch(_weaponStopwatch);
            statistics.StopStopwatch($"player.FireMode.{signal.Previous}");
        }

        statistics.StartStopwatch($"player.FireMode.{signal.Current}");
        _weaponStopwatch = $"{signal.WeaponId.TargetItemId}.FireMode.{signal.Current}";
        statistics.StartStopwatch(_weaponStopwatch);
    }
}

public sealed class AbilityStatisticsCounter(IStatistics statistics, ILocalPlayerProvider localPlayer) : IAbilityStateChangedListener
{
    public void OnAbilityStateChanged(AbilityStateChangedSignal signal)
    {
        // Only the change to Active counts; the states that follow it add nothing.
        if (signal.State == EAbilityState.Active && localPlayer.IsLocal(signal.OwnerId))
        {
            statistics.IncrementValue($"ability.{signal.AbilityId}.Activations");
        }
    }
}

public sealed class StatisticsCountersInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<PlayerDeadStatisticsCounter>();
        Bind<PlayerShotsStatisticsCounter>();
        Bind<AbilityStatisticsCounter>();
        Bind<BattleStatistics>();
    }
}
