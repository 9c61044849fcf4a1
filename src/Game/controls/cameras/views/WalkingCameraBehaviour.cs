namespace Game.Common.Cameras.Rig;

/// <summary>Marks the object from which the fly-by of the airport starts.</summary>
public sealed class WalkingCameraContainer : Component;

/// <summary>The fly-by: it slides its mount along that mount's right axis while it is the current view.</summary>
public sealed class WalkingCameraBehaviour : ACameraView
{
    private Ray _direction;
    private float _counterTime;

    public float CameraSpeed { get; init; } = 1;

    public override void Attach(SceneObject target)
    {
        Mount = target;
        _direction = new Ray(target.Position, target.Right);
    }

    public override void SetActive(bool state)
    {
        base.SetActive(state);
        IsEnabled = state;
    }

    public override Ray GetAimPosition() => AimFromCamera();

    protected override void OnCreate() => IsEnabled = false;

    protected override void OnUpdate()
    {
        _counterTime += Time.Delta;
        Mount.Position = _direction.GetPoint(_counterTime * CameraSpeed);
    }
}
