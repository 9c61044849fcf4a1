/*
 * Declares the signal types of the participants' bus, from joining and dying to weapons, abilities
 * and loot. One object stands behind two interfaces: the bus itself and the side for subscribers.
 * A signal travels from the bus to the handler for its type, which calls the matching method on
 * each of its listeners.
 */
using Core.Abilities;
using Core.Characters.Weapons;
using Core.Game.Common.Interactable;
using Core.PlayersDamage;
using Engine.SignalBus;

namespace Core.Players;

public interface IPlayerBus : ISignalBus;

/// <summary>
/// The signal handlers ask for this interface, not for IPlayerBus, since they only need to
/// subscribe.
/// </summary>
public interface IPlayerBusSubscriber : ISignalBusSubscriber;

/// <summary>Carries everything that happens to a participant. Services hear it by implementing a signal's listener interface.</summary>
public sealed class PlayerSignalBus : BaseSignalBus, IPlayerBus, IPlayerBusSubscriber
{
    public PlayerSignalBus()
    {
        // Declaring in the constructor means that the types are known before anyone can hold the
        // bus. A new signal type needs its own line here.
        DeclareSignal<PlayerAddedSignal>();
        DeclareSignal<PlayerRemovedSignal>();
        DeclareSignal<PlayerEnableSignal>();
        DeclareSignal<PlayerDisableSignal>();
        DeclareSignal<SkinChangedSignal>();
        DeclareSignal<PlayerDeadSignal>();
        DeclareSignal<PlayerDamageSignal>();
        DeclareSignal<WeaponChangedSignal>();
        DeclareSignal<WeaponReloadingSignal>();
        DeclareSignal<WeaponReloadedSignal>();
        DeclareSignal<WeaponShootingSignal>();
        DeclareSignal<WeaponAimingSignal>();
        DeclareSignal<FireModeChangedSignal>();
        DeclareSignal<PlayerShotSignal>();
        DeclareSignal<BulletDeathSignal>();
        DeclareSignal<PlayerCameraVisibilityChangedSignal>();
        DeclareSignal<TargetCaptureStatusChangedSignal>();
        DeclareSignal<PlayerInAimChangedSignal>();
        DeclareSignal<LocalPlayerHealthChangedSignal>();
        DeclareSignal<QuickAttackSignal>();
        DeclareSignal<AbilityStateChangedSignal>();
        DeclareSignal<ItemLootSpawnedSignal>();
        DeclareSignal<ItemLootDestroyedSignal>();
    }
}
