using Game.Common.Input;

namespace Game.Common.Cameras;

/// <summary>One of the views that the game switches between.</summary>
public interface ICameraController
{
    CameraId Id { get; }

    /// <summary>Vertical, in degrees.</summary>
    float FieldOfView { get; }

    float Aspect { get; }

    Ray GetAim();

    /// <summary>Limits the requested rotation, in place, to what this view allows.</summary>
    void Clamp(CameraRotation rotation);

    void Rotate(CameraRotation rotation);
}

/// <summary>The side of a camera that only the switch uses.</summary>
public interface ICameraInternal
{
    CameraId Id { get; }

    void SetActive(bool state);
}
