namespace Platform.Collision;

/// <summary>Where a cast met a collider. The normal points out of the surface; the distance is how far the cast shape travelled.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>
    /// The object of the rigid body that the collider belongs to, else the collider's own. Read tags and components here.
    /// </summary>
    public SceneObject Owner => Collider.Body?.Owner ?? Collider.Owner;
}
