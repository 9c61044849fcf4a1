/*
 * Settles a character's queued damage in one pass, in list order. The queue is cleared even when
 * the character is dead or invulnerable, so that damage is lost and not postponed. Health and
 * shield are reckoned in locals and written back after the loop, so the model still holds the old
 * values while signals are fired.
 */
using Core.Players;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

public interface IDamageApplicator
{
    void Apply(PlayerId target, Character character);
}

/// <summary>Empties a character's queue of damage into its shield and then its health. Only what reaches health is announced.</summary>
public sealed class DamageApplicator(IPlayerBus bus) : IDamageApplicator
{
    public void Apply(PlayerId target, Character character)
    {
        if (character.CurrentModel.Invulnerability <= 0 && character.IsAlive())
        {
            Drain(target, character);
        }

        character.DamageReceived.Clear();
    }

    private void Drain(PlayerId target, Character character)
    {
        var health = character.CurrentModel.Health;
        var shield = character.CurrentModel.Shield;
        foreach (var entry in character.DamageReceived)
        {
            var amount = entry.Amount * character.CurrentModel.IncomingDamageMultiplier;
            // A shield of 30 against 50 damage absorbs 30 and lets 20 through.
            var absorbed = MathF.Max(0, MathF.Min(shield, amount));
            shield -= absorbed;
            amount -= absorbed;
            if (amount > 0)
            {
                // Capped at the health left, so overkill is not recorded.
                entry.Amount = MathF.Min(amount, health);
                health -= entry.Amount;
                character.DamageApplied.Add(entry);
                bus.Fire(new PlayerDamageSignal(target, entry));
            }

            if (health < PlayerDeathSystem.FatalHealth)
            {
                break;
            }
        }

        character.CurrentModel.Health = MathF.Max(health, 0);
        character.CurrentModel.Shield = shield;
    }
}
