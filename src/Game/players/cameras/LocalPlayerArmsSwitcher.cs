/*
 * Remembers the arms context of the local player once that player is added, and on each camera
 * switch picks the arms type for the new camera before telling the aiming helper about the change.
 */
using Core.Characters.Arms;
using Game.Common.Cameras;

namespace Core.Players;

/// <summary>Shows the local player's hands or its whole body, whichever the current camera calls for.</summary>
public sealed class LocalPlayerArmsSwitcher(IArmsContextDatabase armsContexts, IPlayerVisibleHelper visibility, IAimingHelper aiming)
    : ILocalPlayerAddedListener, ICameraSwitchedListener
{
    private ArmsContext? _armsContext;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _armsContext = armsContexts.Get(signal.Player.Id);

    public void OnCameraSwitched(CameraId currentId, CameraId previousId)
    {
        // Cameras can switch before the local player is added, and then there are no arms to
        // change.
        if (_armsContext is null)
        {
            return;
        }

        visibility.SetNewArmsType(_armsContext, CameraId.IsFps(currentId) ? EArmsType.Fps : EArmsType.Tps);
        aiming.OnCameraChange(_armsContext, currentId, previousId);
    }
}
