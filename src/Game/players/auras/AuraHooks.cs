using Core.Players;
using Core.PlayersDamage;

namespace Core.PlayersCharacter;

// An active aura hears these signals about every participant, so each hook checks for its own target.

public interface IAuraPlayerDamageListener
{
    void OnDamageApplied(PlayerDamageSignal signal);
}

public interface IAuraPlayerDeadListener
{
    void OnPlayerDead(PlayerDeadSignal signal);
}

public interface IAuraPlayerEnableListener
{
    void OnPlayerEnable(PlayerEnableSignal signal);
}
