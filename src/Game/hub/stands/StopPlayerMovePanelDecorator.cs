/*
 * Wraps another panel so that both Listen overloads stop the local player before passing the call
 * on; the remaining calls go straight through.
 */
using Core.Characters;
using Core.Players;

namespace Game.Camp.Canvases;

/// <summary>Halts the local player when a stand's panel comes into use.</summary>
public sealed class StopPlayerMovePanelDecorator(
    ICanvasPanel somePanel,
    ILocalPlayerProvider localPlayer,
    ICharacterFsm movement,
    IBodyViewDatabase bodies,
    ICharacterContextDatabase contexts) : ICanvasPanel
{
    public void Listen(Action onClose)
    {
        StopPlayer();
        somePanel.Listen(onClose);
    }

    public void Listen()
    {
        StopPlayer();
        somePanel.Listen();
    }

    public void Attach(SceneObject parent) => somePanel.Attach(parent);

    public void Detach() => somePanel.Detach();

    public void Unlisten() => somePanel.Unlisten();

    /// <summary>
    /// Without a local player id nothing is halted and the panel still opens. Otherwise the body is
    /// stopped and the character is then switched to OnGround, whatever state it was in.
    /// </summary>
    private void StopPlayer()
    {
        if (!string.IsNullOrEmpty(localPlayer.Id.Value))
        {
            bodies.Get(localPlayer.Id).PlayerBodyController.Stop();
            movement.Switch(contexts.Get(localPlayer.Id), ECharacterState.OnGround);
        }
    }
}
