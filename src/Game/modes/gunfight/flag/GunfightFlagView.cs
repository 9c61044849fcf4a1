/*
 * Carries trigger events from the flag's collider to a single listener. The register view lets
 * through only bodies on the player layer and calls its OnTrigger, which Show connects to the flag
 * view; Listen supplies the final receiver. An event gets through only when both have been called.
 */
using Core.Players;

namespace Game.Gunfight;

/// <summary>The flag in the world.</summary>
public sealed class GunfightFlagView : Component
{
    private Action<ECollisionState, Collider>? _onTrigger;

    public required GunfightFlagRegisterView FlagRegisterView { get; init; }

    public void Show()
    {
        // The lambda reads the field when an event arrives, so Listen may be called after Show and
        // still take effect.
        FlagRegisterView.OnTrigger = (state, other) => _onTrigger?.Invoke(state, other);
        Owner.IsActive = true;
    }

    public void Hide()
    {
        // Disconnected before the object is switched off, so nothing raised by the switch-off is
        // passed on.
        FlagRegisterView.OnTrigger = null;
        Owner.IsActive = false;
    }

    /// <summary>
    /// Holds one receiver: a second call replaces the first.
    /// </summary>
    public void Listen(Action<ECollisionState, Collider> onTrigger) => _onTrigger = onTrigger;

    public void Unlisten() => _onTrigger = null;
}

/// <summary>Sits on the flag's trigger and reports the bodies that enter and leave it.</summary>
public sealed class GunfightFlagRegisterView : Component, ITriggerReceiver
{
    public Action<ECollisionState, Collider>? OnTrigger { get; set; }

    public void OnTriggerEnter(Collider other) => Report(ECollisionState.Enter, other);

    public void OnTriggerExit(Collider other) => Report(ECollisionState.Exit, other);

    private void Report(ECollisionState state, Collider other)
    {
        if (other.Owner.Layer == Layer.Player)
        {
            OnTrigger?.Invoke(state, other);
        }
    }
}
