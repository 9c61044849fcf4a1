namespace Core.Vision;

/// <summary>Lines of sight. Only the level blocks them.</summary>
public interface IVisionLineRayCast
{
    bool IsUnobstructed(Vector3 origin, Vector3 destination);

    /// <summary>The same answer, drawn for a tenth of a second: red with a cross at what blocks the line, green when it is free.</summary>
    bool IsUnobstructedDebug(Vector3 origin, Vector3 destination);
}

public sealed class VisionLineRayCast : IVisionLineRayCast
{
    private const float Seconds = 0.1f;

    private readonly LayerMask _obstacleMask = LayerMask.Of(Layer.Default, Layer.Obstacle);

    public bool IsUnobstructed(Vector3 origin, Vector3 destination) => !Physics.Linecast(origin, destination, out _, _obstacleMask);

    public bool IsUnobstructedDebug(Vector3 origin, Vector3 destination)
    {
        var ray = new Ray(origin, destination - origin);
        var lines = DebugLines.Current;
        if (!Physics.Raycast(ray, out var hit, Vector3.Distance(origin, destination), _obstacleMask))
        {
            lines.Add(origin, destination, Color.Green, Seconds);
            return true;
        }

        lines.Add(hit.Point + Vector3.Up, hit.Point + Vector3.Down, Color.Red, Seconds);
        lines.Add(hit.Point, hit.Point + hit.Normal, Color.Red, Seconds);
        lines.Add(ray.GetPoint(0.25f), hit.Point, Color.Red, Seconds);
        lines.Add(origin, destination, Color.Red, Seconds);
        return false;
    }
}
