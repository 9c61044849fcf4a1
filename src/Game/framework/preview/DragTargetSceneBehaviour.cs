/*
 * Turns a container about its Y axis, by drag or by itself. BeginDrag stops the automatic turn and
 * notes the yaw, DragRotation sets the yaw relative to that one, and EndDrag restarts the turn in
 * the direction of the drag. DragRotation relies on BeginDrag having been called first.
 */
namespace Game.Common.Components;

public interface IDragTarget
{
    void BeginDrag();

    void DragRotation(float startMouseX, float currentMouseX);

    void EndDrag(float startMouseX, float currentMouseX);
}

/// <summary>A turntable: it follows a drag, and afterwards keeps turning slowly the way it was dragged.</summary>
public sealed class DragTargetSceneBehaviour : Component, IDragTarget
{
    private bool _autoRotationEnabled = true;
    private float _startingYRotation;
    private float _yRotationDirection = 1;

    public required SceneObject Container { get; init; }

    /// <summary>Degrees a second.</summary>
    public float AutoRotationSpeed { get; init; } = 5;

    /// <summary>Degrees a pixel.</summary>
    public float DragRotationPower { get; init; } = 0.5f;

    private float Yaw
    {
        get => Container.Rotation.EulerAngles.Y;
        set => Container.Rotation = Quaternion.Euler(Container.Rotation.EulerAngles with { Y = value });
    }

    public void BeginDrag() => (_autoRotationEnabled, _startingYRotation) = (false, Yaw);

    /// <summary>
    /// From a yaw of 40, a drag from x 300 to x 200 at a power of 0.5 gives 40 + 100 * 0.5 = 90.
    /// </summary>
    public void DragRotation(float startMouseX, float currentMouseX) =>
        Yaw = _startingYRotation + (startMouseX - currentMouseX) * DragRotationPower;

    /// <summary>
    /// Dragging right lowers the yaw and OnUpdate subtracts, so 1 carries on to the right. A drag
    /// that ends where it began counts as right.
    /// </summary>
    public void EndDrag(float startMouseX, float currentMouseX) =>
        (_autoRotationEnabled, _yRotationDirection) = (true, currentMouseX >= startMouseX ? 1 : -1);

    protected override void OnUpdate()
    {
        if (_autoRotationEnabled)
        {
            Yaw -= AutoRotationSpeed * Time.Delta * _yRotationDirection;
        }
    }
}
