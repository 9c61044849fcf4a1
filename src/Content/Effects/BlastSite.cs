namespace Content.Effects;

/// <summary>Fits a blast to where it happened: turns its burst away from the nearest surface, and lays the scorch on that.</summary>
internal sealed class BlastSite(SceneObject burst, SceneObject scorch, float widestScorch) : Component
{
    private const float Reach = 1.3f;
    private const float RunUp = 0.3f;
    private const float SmallestScorch = 0.6f;

    private static readonly LayerMask Level = LayerMask.Of(Layer.Default, Layer.Obstacle);
    private static readonly Vector3[] Axes = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];

    private bool _isFitted;

    // Before the emitters, which release their bursts in their own late updates.
    protected override int UpdateOrder => UpdateOrders.Default - 1;

    // A pooled blast is switched on first and put in its place afterwards.
    protected override void OnEnable() => _isFitted = false;

    protected override void OnLateUpdate()
    {
        if (_isFitted)
        {
            return;
        }

        _isFitted = true;
        var surface = NearestSurface();
        burst.Rotation = Quaternion.Look(surface?.Normal ?? Vector3.Up);
        scorch.IsActive = surface is { } hit && TryLayScorch(hit);
    }

    private Hit? NearestSurface()
    {
        Hit? nearest = null;
        foreach (var axis in Axes)
        {
            if (Physics.Raycast(new(Owner.Position - axis * RunUp, axis), out var hit, RunUp + Reach, Level)
                && (nearest is not { } best || Gap(hit) < Gap(best)))
            {
                nearest = hit;
            }
        }

        return nearest;
    }

    private float Gap(Hit hit) => Vector3.Distance(hit.Point, Owner.Position);

    // It shrinks until it no longer hangs over an edge.
    private bool TryLayScorch(Hit hit)
    {
        scorch.SetPose(hit.Point, Quaternion.Look(hit.Normal));
        for (var size = widestScorch; size >= SmallestScorch; size *= 0.7f)
        {
            if (IsBacked(hit, size * 0.35f))
            {
                scorch.LocalScale = new(size, size, 1);
                return true;
            }
        }

        return false;
    }

    private bool IsBacked(Hit hit, float radius)
    {
        const float Tolerance = 0.1f;

        foreach (var side in Axes.AsSpan(0, 4))
        {
            var rim = hit.Point + scorch.Rotation * side * radius;
            if (!Physics.IsBlocked(Capsule.Sphere(rim, Tolerance), Level))
            {
                return false;
            }
        }

        return true;
    }
}
