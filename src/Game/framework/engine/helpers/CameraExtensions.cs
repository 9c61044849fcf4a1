namespace Orvo.Helpers;

public static class CameraExtensions
{
    /// <summary>Both fields of view are in degrees.</summary>
    public static float HorizontalFov(float verticalFov, float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(verticalFov) / 2) * aspect));

    /// <summary>In degrees, from the camera's own field of view and shape.</summary>
    public static float HorizontalFov(this Camera camera) => HorizontalFov(camera.FieldOfView, camera.Aspect);
}
