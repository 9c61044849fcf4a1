namespace Core.Vision;

/// <summary>Lines of sight. Only the level blocks them.</summary>
public interface IVisionLineRayCast
{
    bool IsUnobstructed(Vector3 origin, Vector3 destination);
}

public sealed class VisionLineRayCast : IVisionLineRayCast
{
    private readonly LayerMask _obstacleMask = LayerMask.Of(Layer.Default, Layer.Obstacle);

    public bool IsUnobstructed(Vector3 origin, Vector3 destination) => !Physics.Linecast(origin, destination, out _, _obstacleMask);
}
