using Core.Characters.Weapons;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Core.Weapons.Auras;

/// <summary>Slows a participant down by the weight of the weapon in its hands.</summary>
public sealed class WeaponSpeedAura(PlayersContext players) : ABaseAura("WeaponSpeed")
{
    private WeaponSpeedBuff? _buff;

    public override void OnAdd() => MatchWeapon();

    public override void OnRemove() => RemoveBuff(_buff);

    public void MatchWeapon()
    {
        var multiplier = players.Get<WeaponEntity>(Core.Target).WeaponInstance?.PlayerSpeedMultiplier ?? 1;
        RemoveBuff(_buff);
        _buff = new WeaponSpeedBuff(multiplier);
        AddBuff(_buff);
    }
}

public sealed class WeaponSpeedBuff(float multiplier) : ABuff(multiplier)
{
    public override void Apply(PlayerId target, BuffedCharacter character)
    {
        var factor = Operation.Factor(Modifier);
        character.MovementSpeed *= factor;
        character.BackMovementSpeed *= factor;
        character.AsideMovementSpeed *= factor;
    }
}

/// <summary>Keeps the speed aura on whoever holds a heavy weapon.</summary>
public sealed class WeaponAuraApplicator(IAuraApplicator auras, ICharacterDatabase characters) : IWeaponChangedListener
{
    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (signal.Weapon is null or { PlayerSpeedMultiplier: 1 })
        {
            auras.Remove<WeaponSpeedAura>(signal.PlayerId);
        }
        else if (characters.Get(signal.PlayerId).Auras.List.Find(static aura => aura is WeaponSpeedAura) is WeaponSpeedAura active)
        {
            // A unique aura that is removed and applied in one frame would be lost altogether.
            active.MatchWeapon();
        }
        else
        {
            auras.Apply<WeaponSpeedAura>(signal.PlayerId);
        }
    }
}
