namespace Core.Vision;

public interface IVisionCone
{
    bool IsInCone(Vector3 point);
}

/// <summary>The pyramid that a lens sees, out to a distance. A point on one of its sides is inside.</summary>
public sealed class VisionCone : IVisionCone
{
    private Vector3 _origin;
    private Vector3 _apex;
    private Quaternion _toLocal = Quaternion.Identity;
    private Vector2 _slopes;
    private float _sqrDistance;

    /// <param name="fov">Vertical, in degrees.</param>
    /// <param name="aimOffset">How far the apex lies behind the aim's origin.</param>
    public void Refresh(Ray aim, float fov, float aspect, float distance, float aimOffset)
    {
        _origin = aim.Origin;
        _apex = aim.GetPoint(-aimOffset);
        _toLocal = Quaternion.Conjugate(Quaternion.Look(aim.Direction));
        _slopes = new Vector2(aspect, 1) * MathF.Tan(float.DegreesToRadians(fov / 2));
        _sqrDistance = distance * distance;
    }

    /// <summary>Makes it as wide as it is high.</summary>
    public void RefreshByHorizontalAngle(Ray aim, float distance, float visionAngle, float aimOffset) =>
        Refresh(aim, visionAngle, aspect: 1, distance, aimOffset);

    public bool IsInCone(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, _origin) > _sqrDistance)
        {
            return false;
        }

        var local = _toLocal * (point - _apex);
        return MathF.Abs(local.X) <= local.Z * _slopes.X && MathF.Abs(local.Y) <= local.Z * _slopes.Y;
    }
}
