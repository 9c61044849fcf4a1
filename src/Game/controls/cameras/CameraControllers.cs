/*
 * Ties each rig camera's id to the view type that serves it, so the container can build
 * controllers by type while the switch finds them by id. The airdrop camera takes its pitch limits
 * from the gliding settings, and the walking and kill cameras ignore rotation and clamping.
 */
using Game.Common.Cameras.Rig.Shake;
using Game.Common.Input;

namespace Game.Common.Cameras.Rig;

public sealed class FpsCameraController(FpsCameraBehaviour view, INoiseConfigProvider noise)
    : ACameraController(CameraId.Fps, view, noise);

public sealed class TpsCameraController(TpsCameraBehaviour view, INoiseConfigProvider noise)
    : ACameraController(CameraId.Tps, view, noise);

public sealed class AimCameraController(AimCameraBehaviour view, INoiseConfigProvider noise)
    : ACameraController(CameraId.Aim, view, noise);

public sealed class SniperCameraController(SniperCameraBehaviour view, INoiseConfigProvider noise)
    : ACameraController(CameraId.Sniper, view, noise);

public sealed class AirplaneCameraController(AirplaneCameraBehaviour view, INoiseConfigProvider noise)
    : ACameraController(CameraId.Airplane, view, noise);

public sealed class AirdropCameraController(AirdropCameraBehaviour view, INoiseConfigProvider noise, GlidingSettings gliding)
    : ACameraController(CameraId.Airdrop, view, noise)
{
    /// <summary>
    /// The airdrop view's own clamp lets any pitch through, so the limit is set here, with X the
    /// lower bound and Y the upper. Between -60 and 20, a request of 45 becomes 20.
    /// </summary>
    public override void Clamp(CameraRotation rotation) =>
        rotation.Pitch = Maths.Clamp(rotation.Pitch, gliding.VerticalMinMaxAngle.X, gliding.VerticalMinMaxAngle.Y);
}

/// <summary>A camera that the player cannot turn.</summary>
public abstract class AFixedCameraController(CameraId id, ICameraView view, INoiseConfigProvider noise) : ACameraController(id, view, noise)
{
    /// <summary>
    /// Empty so that input never reaches the view, whose Rotate would turn the mount.
    /// </summary>
    public override void Rotate(CameraRotation rotation) { }

    public override void Clamp(CameraRotation rotation) { }
}

public sealed class WalkingCameraController(WalkingCameraBehaviour view, INoiseConfigProvider noise)
    : AFixedCameraController(CameraId.Walking, view, noise);

public sealed class KillCameraController(KillCameraBehaviour view, INoiseConfigProvider noise)
    : AFixedCameraController(CameraId.Kill, view, noise);
