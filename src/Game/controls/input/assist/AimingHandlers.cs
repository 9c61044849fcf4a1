/*
 * Changes the local player's movement, modifiers and weapon spread when aiming starts or ends. Two
 * independent listeners take the same signal and drop it for other players. One adds a speed buff
 * and runs the modifiers, then undoes both; the other resets the accuracy and selects its
 * strategy.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons;
using Core.Weapons.Accuracy;
using Core.Weapons.Auras;

namespace Game.Common.AimingModifiers;

/// <summary>Slows the local player down and applies the modifiers for as long as it aims.</summary>
public sealed class CharacterModifiersAimingHandler(
    ILocalPlayerProvider localPlayer,
    ICharacterDatabase characters,
    List<ICharacterParameterModifier> modifiers,
    WeaponsSettings settings) : IWeaponAimingListener
{
    /// <summary>
    /// The same instance goes to AddBuff and RemoveBuff, so the buff taken away is the one that was
    /// added.
    /// </summary>
    private readonly WeaponSpeedBuff _slowDown = new(settings.MovementSpeedAimingMultiplier);

    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        if (!localPlayer.IsLocal(signal.PlayerId))
        {
            return;
        }

        var character = characters.Get(signal.PlayerId);
        if (signal.IsAiming)
        {
            character.AddBuff(_slowDown);
            modifiers.ForEach(modifier => modifier.Modify(signal.PlayerId));
        }
        else
        {
            // Undone in the opposite order to the start of aiming: modifiers first, then the buff.
            modifiers.ForEach(modifier => modifier.Restore(signal.PlayerId));
            character.RemoveBuff(_slowDown);
        }
    }
}

/// <summary>Tightens the local player's spread down the sights; a shotgun scatters as it always does.</summary>
public sealed class WeaponAccuracyAimingHandler(
    ILocalPlayerProvider localPlayer,
    ICharacterContextDatabase contexts,
    IWeaponAccuracyResetter resetter,
    IWeaponAccuracyStrategySwitcher switcher) : IWeaponAimingListener
{
    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        if (!localPlayer.IsLocal(signal.PlayerId))
        {
            return;
        }

        // IsAiming is tested first, so Held is read only while aiming. When aiming ends, the
        // result is false for every weapon type.
        var isTight = signal.IsAiming && signal.WeaponEntity.Held.Type != EWeaponType.Shotgun;
        resetter.Reset(contexts.Get(signal.PlayerId), signal.WeaponEntity);
        switcher.Switch(signal.WeaponEntity, isTight ? EWeaponAccuracyType.Aiming : EWeaponAccuracyType.Normal);
    }
}
