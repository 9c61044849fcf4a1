namespace Content.Kit;

/// <summary>Keeps its object turning about an axis of its parent.</summary>
internal sealed class Turning(Vector3 axis, float degreesPerSecond, float start) : Component
{
    protected override void OnUpdate() => Owner.LocalRotation = Quaternion.AngleAxis(start + Time.Now * degreesPerSecond % 360, axis);
}
