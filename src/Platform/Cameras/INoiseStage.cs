namespace Platform.Cameras;

/// <summary>A component beside a <see cref="VirtualCamera"/> that shakes its picture. Aim and projections are not shaken.</summary>
public interface INoiseStage
{
    void MutateCameraState(ref CameraState state, float deltaTime);
}

/// <summary>The shake of one frame, in the camera's own space.</summary>
public struct CameraState()
{
    public Vector3 PositionCorrection;
    public Quaternion OrientationCorrection = Quaternion.Identity;
}
