using Core.Abilities;
using Core.Abilities.Database;
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;
using Game.Common.Input;
using static Core.Abilities.Database.EAbilityParameter;

namespace Game.Common.Abilities.Shield;

/// <summary>Weakens what comes from the front, at the price of speed.</summary>
public sealed class ShieldAbility(
    PlayersContext players,
    IPlayerBus bus,
    ILocalPlayerProvider localPlayer,
    IShieldObjectSpawner spawner,
    ShieldAbilityHelper helper,
    ShieldAbilitySoundPlayer sounds) : ABaseAbility(players, bus, localPlayer)
{
    private ShieldSpeedBuff? _buff;

    /// <summary>The share of a blocked bullet's damage that gets through.</summary>
    public float ResistanceModifier { get; private set; }

    public float ExplosionResistanceModifier { get; private set; }

    /// <summary>The full width of the blocking cone, in degrees.</summary>
    public float ResistanceAngle { get; private set; }

    public float SpeedModifier { get; private set; }

    /// <summary>The speed factor of a shield that was raised during a sprint.</summary>
    public float SpeedWithKineticModifier { get; private set; }

    public override void Init(PlayerId ownerId, AbilityItem abilityItem)
    {
        base.Init(ownerId, abilityItem);
        SpeedModifier = abilityItem.GetParamValue<float>(Shield_SpeedModifier) * Efficiency;
        SpeedWithKineticModifier = abilityItem.GetParamValue<float>(Shield_SpeedWithKineticModifier) * Efficiency;
        ResistanceModifier = abilityItem.GetParamValue<float>(Shield_ResistanceModifier) / Efficiency;
        ExplosionResistanceModifier = abilityItem.GetParamValue<float>(Shield_ExplosionResistanceModifier) / Efficiency;
        ResistanceAngle = abilityItem.GetParamValue<float>(Shield_ResistanceAngle) * Efficiency;
    }

    protected override void OnActivate()
    {
        _buff = new ShieldSpeedBuff(helper.IsKineticAbilityActive(Owner) ? SpeedWithKineticModifier : SpeedModifier);
        Character.AddBuff(_buff);
        spawner.SpawnShield(Owner);
        if (IsLocal)
        {
            sounds.PlayOnActivate();
        }
    }

    protected override void OnDeactivate()
    {
        Character.RemoveBuff(_buff!);
        _buff = null;
        spawner.DespawnShield(Owner);
        if (IsLocal)
        {
            sounds.PlayOnDeactivate();
        }
    }
}

/// <summary>A shield and the sights exclude each other: raising one lowers the other.</summary>
public sealed class ShieldAbilityController(
    IAbilitiesController abilities, PlayerControls controls, PlayersContext players, ILocalPlayerProvider localPlayer)
    : IWeaponAimingListener, IAbilityStateChangedListener
{
    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        if (signal.IsAiming && abilities.IsAbilitySelect<ShieldAbility>(signal.PlayerId))
        {
            abilities.CooldownAbility(signal.PlayerId);
        }
    }

    // The controls are the local player's, so a bot's shield must not work them.
    public void OnAbilityStateChanged(AbilityStateChangedSignal signal)
    {
        if (signal.State == EAbilityState.Active
            && localPlayer.IsLocal(signal.OwnerId)
            && abilities.IsAbilitySelect<ShieldAbility>(signal.OwnerId)
            && players.Get<WeaponEntity>(signal.OwnerId).WasAiming)
        {
            controls.Aim.Fire();
        }
    }
}
