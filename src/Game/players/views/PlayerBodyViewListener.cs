using Core.PlayersDamage;

namespace Core.Players;

/// <summary>Takes a dead participant's body out of the way of the living, and puts it back when it is enabled.</summary>
public sealed class PlayerBodyViewListener(IBodyViewDatabase bodyViewDatabase) : IPlayerEnableListener, IPlayerDeadListener
{
    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        var view = bodyViewDatabase.Get(signal.Player.Id);
        view.AnimatorController.SetDead(true);
        view.CapsuleCollider.IsActive = false;
        view.PlayerBodyController.SetKinematic(true);
    }

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var view = bodyViewDatabase.Get(signal.Player.Id);
        view.CapsuleCollider.IsActive = true;
        view.PlayerBodyController.SetKinematic(false);
    }
}
