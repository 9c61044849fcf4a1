namespace Game.Common.Components;

/// <summary>Turns a flat picture to the camera, mirrored so that it reads the right way round.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnCreate() => Owner.LocalScale = new Vector3(-1, 1, 1);

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            Owner.LookAt(camera.Owner.Position);
        }
    }
}
