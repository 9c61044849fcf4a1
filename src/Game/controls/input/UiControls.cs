/*
 * Groups the signals by which a scene's panels and a few player actions are requested, and
 * disposes of them together.
 */
namespace Game.Common.Input;

/// <summary>The commands that open and close a scene's panels.</summary>
public sealed class UiControls : IDisposable
{
    public DeferredSignal OpenInventory { get; } = new();
    public DeferredSignal CloseInventory { get; } = new();
    public DeferredSignal<InteractableId> OpenLootPopUp { get; } = new();
    public DeferredSignal CloseLootPopUp { get; } = new();
    public DeferredSignal PlayersTable { get; } = new();
    public DeferredSignal Back { get; } = new();
    public DeferredSignal SwitchCamera { get; } = new();
    public DeferredSignal UseMedikit { get; } = new();
    public DeferredSignal DoAirdrop { get; } = new();

    public void Dispose()
    {
        // A signal added to this class must be listed here too, since the loop reaches only what
        // the array names. The element type is IDisposable because plain signals and the one
        // carrying an InteractableId share it.
        IDisposable[] signals =
            [OpenInventory, CloseInventory, OpenLootPopUp, CloseLootPopUp, PlayersTable, Back, SwitchCamera, UseMedikit, DoAirdrop];
        foreach (var signal in signals)
        {
            signal.Dispose();
        }
    }
}
