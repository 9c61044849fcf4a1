/*
 * Drives one virtual camera through the mount that it follows: rotation turns the mount, and
 * activation changes the camera's priority. Attach has to come before Rotate or GetAimPosition,
 * since the mount throws while nothing is followed. Subclasses replace the steps in which their
 * mount, limits or aim differ.
 */
using Core.Players;
using Game.Common.Cameras.Rig.Behaviours;
using Game.Common.Cameras.Rig.Shake;

namespace Game.Common.Cameras.Rig;

public interface ICameraView
{
    float FieldOfView { get; }
    float Aspect { get; }

    float Clamp(float pitch);

    void SetActive(bool state);

    /// <summary>A positive pitch looks up.</summary>
    void Rotate(float pitch, float yaw);

    Ray GetAimPosition();

    void Attach(SceneObject target);

    void SetNoise(NoiseConfig config);
}

/// <summary>Owns the virtual camera on its object, and turns the mount which that camera follows.</summary>
public abstract class ACameraView : Component, ICameraView
{
    /// <summary>
    /// An active view outranks the idle ones by priority alone; this class leaves their objects
    /// enabled.
    /// </summary>
    private const int ActivePriority = 20;
    private const int IdlePriority = 1;

    public float MinAngle { get; init; } = -30;
    public float MaxAngle { get; init; } = 15;

    public float FieldOfView => VirtualCamera.FieldOfView;
    public float Aspect => VirtualCamera.Aspect;

    protected SceneObject Mount
    {
        get => VirtualCamera.Follow ?? throw new InvalidOperationException($"'{Owner}' is attached to nothing.");
        // Follow and LookAt are set together, so the camera takes both its place and its target
        // from one object.
        set => VirtualCamera.Follow = VirtualCamera.LookAt = value;
    }

    /// <summary>
    /// Fetched on first use and kept, so no set-up call has to come first.
    /// </summary>
    private VirtualCamera VirtualCamera => field ??= Owner.Get<VirtualCamera>();

    public virtual Ray GetAimPosition() => new(Mount.Position, Mount.Forward);

    /// <summary>
    /// The sign flips because a positive turn about X looks down: a pitch of 10 becomes -10. The
    /// rotation is local, so the mount still turns with its parent.
    /// </summary>
    public virtual void Rotate(float pitch, float yaw) => Mount.LocalRotation = Quaternion.Euler(-pitch, yaw, 0);

    /// <summary>
    /// With the default limits, 40 becomes 15 and -50 becomes -30.
    /// </summary>
    public virtual float Clamp(float pitch) => Maths.Clamp(pitch, MinAngle, MaxAngle);

    public virtual void SetActive(bool state) => VirtualCamera.Priority = state ? ActivePriority : IdlePriority;

    public virtual void Attach(SceneObject target) =>
        Mount = target.GetInChildren<PlayerAttachPointsView>().GetTransform(EAttachPointKeys.DefaultCamera)
            ?? throw new InvalidOperationException($"'{target}' has no place for a camera.");

    /// <summary>
    /// A view without a noise modifier on its object simply does not shake.
    /// </summary>
    public void SetNoise(NoiseConfig config) => Owner.Find<INoiseModifier>()?.SetNoiseConfig(config);

    /// <summary>The aim of a camera that stands away from its mount.</summary>
    protected Ray AimFromCamera()
    {
        // Posed first because the ray is read from the camera's own object, not from the mount,
        // which may have turned since.
        VirtualCamera.Pose();
        return new Ray(Owner.Position, Owner.Forward);
    }
}
