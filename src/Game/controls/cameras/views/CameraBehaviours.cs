/*
 * Gives each rig camera a component type of its own and changes the base only where the mount, the
 * limits or the aim differ. The third-person and airplane views aim from the camera itself; the
 * others here aim from the mount.
 */
using Core.Players;

namespace Game.Common.Cameras.Rig;

public sealed class FpsCameraBehaviour : ACameraView;

public sealed class AimCameraBehaviour : ACameraView;

public sealed class SniperCameraBehaviour : ACameraView;

public sealed class KillCameraBehaviour : ACameraView;

public sealed class TpsCameraBehaviour : ACameraView
{
    public override Ray GetAimPosition() => AimFromCamera();
}

/// <summary>Only pitches: the heading of a glide is the body's.</summary>
public sealed class AirdropCameraBehaviour : ACameraView
{
    public override void Rotate(float pitch, float yaw) => base.Rotate(pitch, 0);

    /// <summary>
    /// No limit here, as AirdropCameraController clamps by the gliding settings without asking the
    /// view.
    /// </summary>
    public override float Clamp(float pitch) => pitch;
}

/// <summary>Circles the airplane.</summary>
public sealed class AirplaneCameraBehaviour : ACameraView
{
    private SceneObject? _yawMount;

    public override void Attach(SceneObject target)
    {
        var points = target.GetInChildren<AirplaneAttachPointsView>();
        _yawMount = points.UpParent;
        Mount = points.RotateParent;
    }

    public override void Rotate(float pitch, float yaw)
    {
        // Yaw and pitch go to separate objects: yaw 90 with pitch 10 turns UpParent by 90 about Y
        // and RotateParent by -10 about X. Before Attach the yaw is skipped and the next call
        // throws for want of a mount.
        _yawMount?.LocalRotation = Quaternion.Euler(0, yaw, 0);
        base.Rotate(pitch, 0);
    }

    public override Ray GetAimPosition() => AimFromCamera();
}
