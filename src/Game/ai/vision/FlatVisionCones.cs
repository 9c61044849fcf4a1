namespace Core.Vision;

/// <summary>A directed line in a plane. A point on it is neither right nor left.</summary>
public readonly struct VisionLine(float originX, float originZ, float x, float z)
{
    public bool IsRight(float vectorX, float vectorZ) => Cross(vectorX, vectorZ) < 0;

    public bool IsLeft(float vectorX, float vectorZ) => Cross(vectorX, vectorZ) > 0;

    private float Cross(float vectorX, float vectorZ) => x * (vectorZ - originZ) - z * (vectorX - originX);
}

/// <summary>A wedge on the ground, without end and of any height. From 180 degrees on it holds everything.</summary>
public readonly struct HorizontalVisionCone
{
    private readonly VisionLine _leftSide;
    private readonly VisionLine _rightSide;
    private readonly float _visionAngle;

    /// <param name="offset">How far the apex lies behind the aim's origin.</param>
    public HorizontalVisionCone(float visionAngle, Ray aim, float offset)
    {
        var apex = aim.GetPoint(-offset);
        var left = Quaternion.Euler(0, -visionAngle / 2, 0) * aim.Direction;
        var right = Quaternion.Euler(0, visionAngle / 2, 0) * aim.Direction;
        _leftSide = new(apex.X, apex.Z, left.X, left.Z);
        _rightSide = new(apex.X, apex.Z, right.X, right.Z);
        _visionAngle = visionAngle;
    }

    public bool IsInCone(Vector3 point) => _visionAngle >= 180 || (_leftSide.IsRight(point.X, point.Z) && _rightSide.IsLeft(point.X, point.Z));
}

/// <summary>A wedge seen from the side, in the plane of the world's Y and Z.</summary>
public readonly struct VerticalVisionCone
{
    private readonly Vector3 _origin;
    private readonly VisionLine _topSide;
    private readonly VisionLine _bottomSide;
    private readonly float _sqrDistance;

    public VerticalVisionCone(float distance, float visionAngle, Ray aim)
    {
        var top = Quaternion.Euler(-visionAngle / 2, 0, 0) * aim.Direction;
        var bottom = Quaternion.Euler(visionAngle / 2, 0, 0) * aim.Direction;
        _origin = aim.Origin;
        _topSide = new(_origin.Z, _origin.Y, top.Z, top.Y);
        _bottomSide = new(_origin.Z, _origin.Y, bottom.Z, bottom.Y);
        _sqrDistance = distance * distance;
    }

    public bool IsInCone(Vector3 point) =>
        _topSide.IsRight(point.Z, point.Y) && _bottomSide.IsLeft(point.Z, point.Y) && Vector3.DistanceSquared(point, _origin) < _sqrDistance;
}

/// <summary>A round cone about a ray.</summary>
public static class VisionCone2
{
    public static bool IsTargetInCone(float viewAngle, Ray coneRay, Vector3 target, float offset) =>
        Vector3.Angle(target - coneRay.GetPoint(-offset), coneRay.Direction) < viewAngle;
}
