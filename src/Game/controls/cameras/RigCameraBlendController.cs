/*
 * Passes the switch's choice of blend to the main camera behaviour, which looks it up and applies
 * it to the director.
 */
namespace Game.Common.Cameras.Rig;

public interface ICameraBlendController
{
    void SetBlendForCameras(CameraId from, CameraId to);

    void SetDefaultBlend();
}

public sealed class RigCameraBlendController(RigMainCameraBehaviour mainCamera) : ICameraBlendController
{
    public void SetBlendForCameras(CameraId from, CameraId to) => mainCamera.SetCurrentBlendFromConfig(from, to);

    public void SetDefaultBlend() => mainCamera.SetDefaultBlend();
}
