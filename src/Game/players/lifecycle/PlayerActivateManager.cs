using Core.Characters;
using Core.Characters.Bots;

namespace Core.Players;

/// <summary>Shows a participant's body and lets it move, or hides and halts it.</summary>
public sealed class PlayerActivateManager(ICharacterContextDatabase contexts, ICharacterFsm movement, IBotMediator bots)
    : IPlayerEnableListener, IPlayerDisableListener
{
    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        var context = SetActive(signal.Player, true);

        // The dead take no commands, so whatever run the last life ended in would otherwise go on by itself.
        context.Controls.Move.Set(Vector2.Zero);
        context.BodyView.PlayerBodyController.SetDesiredDirection(Vector3.Zero);
        if (context.CurrentState == ECharacterState.Sprint)
        {
            movement.Switch(context, ECharacterState.OnGround);
        }
    }

    public void OnPlayerDisable(PlayerDisableSignal signal) => SetActive(signal.Player, false);

    private CharacterContext SetActive(Player player, bool isActive)
    {
        var context = contexts.Get(player.Id);
        context.BodyView.BodyObject.IsActive = isActive;
        context.IsEnable = isActive;
        if (player.Type == EPlayerType.Bot)
        {
            bots.SetEnableAI(player.Id, isActive);
        }

        return context;
    }
}
