using Core.Players;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

public interface IDamageController
{
    /// <summary>Nobody hurts himself or a team-mate; damage without a dealer hurts everyone.</summary>
    bool CanAddDamage(PlayerId dealer, PlayerId target);

    /// <summary>Queues the damage for the next pass of the <see cref="DamageSystem"/>.</summary>
    void AddDamage(PlayerId target, DamageEntry damage);
}

public sealed class DamageController(ICharacterDatabase characters) : IDamageController
{
    public bool CanAddDamage(PlayerId dealer, PlayerId target) =>
        characters.Has(target) && dealer != target && !(characters.Has(dealer) && characters.IsFriend(dealer, target));

    public void AddDamage(PlayerId target, DamageEntry damage)
    {
        if (damage.Amount > 0)
        {
            characters.Get(target).DamageReceived.Add(damage);
        }
    }
}
