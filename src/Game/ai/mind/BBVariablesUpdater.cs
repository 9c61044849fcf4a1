using Core.Characters.Weapons;
using Core.Database;

namespace Core.Ai.Behaviours;

/// <summary>A bot fights at the distance that suits the weapon in its hands.</summary>
public sealed class BBVariablesUpdater(PlayersContext players) : IWeaponChangedListener
{
    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (signal.Weapon is { } weapon && players.AllNonAlloc<AiEntity>().TryGetValue(signal.PlayerId, out var bot))
        {
            bot.Blackboard.Set(nameof(AiProperties.AttackAreaMin), weapon.AttackAreaMin);
            bot.Blackboard.Set(nameof(AiProperties.AttackAreaMax), weapon.AttackAreaMax);
        }
    }
}
