/*
 * Keeps the current camera and moves the game from it to another. A switch picks the blend, looks
 * up the new camera, swaps which one is active and then fires a signal. The default camera is read
 * from the settings, which the toggle changes without switching, so SwitchPerson calls the two in
 * turn.
 */
using Core.Shared;
using Game.Common.Cameras.Rig;

namespace Game.Common.Cameras;

public interface ICameraSwitchController
{
    /// <summary>None until the scene's first switch.</summary>
    ICameraController? Current { get; }

    void SetCamera(CameraId id, bool ignoreBlending = false);

    void SetDefaultCamera(bool ignoreBlending = false);

    /// <summary>Flips the player's preference between first and third person, unless another view is up. It does not switch.</summary>
    void ToggleDefaultCamera();
}

public sealed class CameraSwitchController(
    ICamerasDatabase cameras, ICameraBus bus, ICameraSettings settings, ICameraBlendController blends)
    : ICameraSwitchController
{
    public ICameraController? Current { get; private set; }

    public void SetCamera(CameraId id, bool ignoreBlending = false)
    {
        var previous = Current;
        // A request for the current camera changes nothing and fires no signal, even with
        // ignoreBlending set.
        if (previous?.Id == id)
        {
            return;
        }

        // The blend is set before either camera's activity changes, so it is in place when the
        // view moves. The first switch has no pair to look up.
        if (ignoreBlending || previous is null)
        {
            blends.SetDefaultBlend();
        }
        else
        {
            blends.SetBlendForCameras(previous.Id, id);
        }

        // An unknown id throws here, while the old camera is still current and active.
        Current = cameras.Get(id);
        ((ICameraInternal?)previous)?.SetActive(false);
        ((ICameraInternal)Current).SetActive(true);
        // Fps stands in for the missing previous camera, so a first switch to Tps reports Tps and
        // Fps.
        bus.Fire(new CameraSwitchedSignal(Current.Id, previous?.Id ?? CameraId.Fps));
    }

    public void SetDefaultCamera(bool ignoreBlending = false) => SetCamera(settings.DefaultCamera, ignoreBlending);

    public void ToggleDefaultCamera()
    {
        // In the aim view, say, the ids differ and the preference stays, so SwitchPerson returns
        // to the preferred person instead of flipping it.
        if (Current?.Id == settings.DefaultCamera)
        {
            settings.DefaultCamera = settings.DefaultCamera == CameraId.Fps ? CameraId.Tps : CameraId.Fps;
        }
    }
}

public static class CameraSwitchExtensions
{
    /// <summary>What the HUD's camera buttons do.</summary>
    public static void SwitchPerson(this ICameraSwitchController cameras)
    {
        cameras.ToggleDefaultCamera();
        cameras.SetDefaultCamera();
    }
}
