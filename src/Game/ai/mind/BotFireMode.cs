using Core.Characters.Weapons;
using Core.Database;

namespace Core.Ai.Behaviours;

/// <summary>
/// A bot fires every gun that can spray on Spray, whatever mode the gun starts in for the player: its mind paces single shots
/// itself no better than a held trigger.
/// </summary>
public sealed class BotFireMode(PlayersContext players) : IWeaponChangedListener
{
    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        if (signal.Weapon is { } weapon && weapon.AvailableFireModes.HasFlag(EWeaponFireMode.Spray)
            && players.AllNonAlloc<AiEntity>().ContainsKey(signal.PlayerId))
        {
            weapon.FireMode = EWeaponFireMode.Spray;
        }
    }
}
