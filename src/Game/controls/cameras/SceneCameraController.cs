/*
 * Lets cameras that stand in a scene be switched to like those of the rig. At start-up the
 * initializer asks each provider for its camera and adds it to the database; from then on the
 * switch shows or hides it by activating its object.
 */
using Engine.Mediators;
using Game.Common.Input;

namespace Game.Common.Cameras;

/// <summary>A fixed camera that stands in a scene, such as the one at a stand of the Camp.</summary>
public sealed class SceneCameraController : Component, ICameraController, ICameraInternal
{
    public required CameraId Id { get; init; }

    public float FieldOfView => Camera.Main!.FieldOfView;
    public float Aspect => Camera.Main!.Aspect;

    public Ray GetAim() => new(Owner.Position, Owner.Forward);

    public void Clamp(CameraRotation rotation) { }

    public void Rotate(CameraRotation rotation) { }

    public void SetActive(bool state) => Owner.IsActive = state;
}

public interface ISceneCameraProvider
{
    SceneCameraController GetSceneCamera();
}

public sealed class EngineSceneCameraInitializer(List<ISceneCameraProvider> providers, ICamerasDatabase cameras) : IInitializable
{
    public void Initialize()
    {
        // The query runs lazily, so Has already sees cameras added earlier in this loop. When two
        // providers give the same id, the first is kept and the second skipped, where Add would
        // throw.
        foreach (var camera in providers.Select(provider => provider.GetSceneCamera()).Where(camera => !cameras.Has(camera.Id)))
        {
            cameras.Add(camera.Id, camera);
        }
    }
}
