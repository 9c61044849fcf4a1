namespace Core.Players;

/// <summary>The mounts on the airplane that its camera yaws and pitches about.</summary>
public sealed class AirplaneAttachPointsView : Component
{
    public required SceneObject RotateParent { get; init; }
    public required SceneObject UpParent { get; init; }

    public static void Attach(SceneObject target, SceneObject parent) => target.MountOn(parent);
}
