namespace Core.Players;

internal static class Mounting
{
    /// <summary>Parents the object so that it takes the mount's place, rotation and scale.</summary>
    public static void MountOn(this SceneObject target, SceneObject mount)
    {
        target.SetParent(mount, keepWorldPose: false);
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;
        target.LocalScale = Vector3.One;
    }
}
