/*
 * Forwards aim, rotation, activation and attachment to the view it was built with, so the switch
 * can treat each rig camera alike. The constructor also hands that view the shared shake list,
 * through which shakes added later reach it.
 */
using Game.Common.Cameras.Rig.Shake;
using Game.Common.Input;

namespace Game.Common.Cameras.Rig;

public interface IRigCamera
{
    CameraId Id { get; }
}

/// <summary>A camera that rides on a mount and is drawn through the rig.</summary>
public abstract class ACameraController : ICameraController, ICameraInternal, IRigCamera
{
    private readonly ICameraView _view;

    protected ACameraController(CameraId id, ICameraView view, INoiseConfigProvider noise)
    {
        Id = id;
        _view = view;
        view.SetNoise(noise.Config);
    }

    public CameraId Id { get; }
    public float FieldOfView => _view.FieldOfView;
    public float Aspect => _view.Aspect;

    public void Attach(SceneObject target) => _view.Attach(target);

    public Ray GetAim() => _view.GetAimPosition();

    public void SetActive(bool state) => _view.SetActive(state);

    public virtual void Rotate(CameraRotation rotation) => _view.Rotate(rotation.Pitch, rotation.Yaw);

    /// <summary>
    /// Writes the limited pitch back into the caller's object and leaves its yaw as requested.
    /// </summary>
    public virtual void Clamp(CameraRotation rotation) => rotation.Pitch = _view.Clamp(rotation.Pitch);
}
