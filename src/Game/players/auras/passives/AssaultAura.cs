/*
 * Reacts to death signals in which its own character is the killer, and ignores the others. The
 * rewards depend on Level: the magazine is refilled at each level, the drop buff needs more than
 * 1, and stamina and cooldown need exactly 3.
 */
using Core.Abilities;
using Core.Players;
using Core.PlayersDamage;
using static Core.Abilities.Database.EPassiveAbilityParameter;

namespace Core.PlayersCharacter;

/// <summary>A kill refills the magazine; higher levels add loot, then stamina and the active ability.</summary>
public sealed class AssaultAura(IWeaponEntityDatabase weapons, IAbilitiesController abilities)
    : ABasePassiveAbilityAura("Assault"), IAuraPlayerDeadListener
{
    public override void OnAdd()
    {
        if (Level > 1)
        {
            AddLastingBuff(new DropBuff(Parameter(DropMultiplier)));
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (signal.Killer.Id != Core.Target)
        {
            return;
        }

        // A killer without a weapon instance skips the refill but can still get the level 3
        // rewards.
        if (weapons.Get(Core.Target).WeaponInstance is { } weapon)
        {
            weapon.MagazineAmount = weapon.MagazineMax;
        }

        if (Level == 3)
        {
            Model.Stamina = Model.StaminaMaximum;
            abilities.CompleteCooldownForAbility(Core.Target);
        }
    }
}
