using Core.Characters.Arms;
using Core.PlayersDamage;

namespace Core.Players;

/// <summary>Starts a participant's arms with each life and stops them at its end.</summary>
public sealed class PlayerArmsContextListener(IArmsContextDatabase contexts) : IPlayerEnableListener, IPlayerDeadListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var arms = contexts.Get(signal.Player.Id);
        arms.IsActive = true;
        arms.Command = EArmsCommand.Sheath;
    }

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        var arms = contexts.Get(signal.Player.Id);
        arms.IsActive = false;
        arms.NeedToReset = true;
    }
}
