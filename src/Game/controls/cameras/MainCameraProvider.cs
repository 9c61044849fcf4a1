/*
 * Hands out the Camera component beside the rig's main camera behaviour, looked up once at
 * construction.
 */
using Game.Common.Cameras.Rig;

namespace Game.Common.Cameras;

public interface IMainCameraProvider
{
    Camera Get();
}

public sealed class MainCameraProvider(RigMainCameraBehaviour mainCamera) : IMainCameraProvider
{
    private readonly Camera _camera = mainCamera.Owner.Get<Camera>();

    public Camera Get() => _camera;
}
