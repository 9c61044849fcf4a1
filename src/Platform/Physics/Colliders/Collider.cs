namespace Platform.Collision;

/// <summary>The solid shape of an object, or with <see cref="IsTrigger"/> a volume that reports the bodies entering it.</summary>
public abstract class Collider : Component
{
    private Action? _onMoved;
    private bool _isPlaced;
    private Bounds _bounds;

    private protected Collider()
    {
    }

    public bool IsTrigger { get; init; }

    /// <summary>The rigid body on this collider's object or above it.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>The box around the collider in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            EnsurePlaced();
            return _bounds;
        }
    }

    internal ColliderIndex? Index { get; private set; }

    internal ColliderShelf Shelf { get; set; }

    internal int TreeSlot { get; set; }

    /// <summary>The point of the collider nearest to the given one; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var bounds = Bounds;
        var reach = Vector3.Distance(point, bounds.Center) + Vector3.Distance(bounds.Min, bounds.Max);
        var nearest = Nearest(Capsule.Sphere(point, 0), reach);
        return nearest.Gap <= 0 ? point : nearest.Point;
    }

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out Hit hit, float length = float.PositiveInfinity)
    {
        var sweep = new Sweep(Capsule.Sphere(ray.Origin, 0), ray.Direction, length);
        hit = default;
        return Cast(ref sweep, ref hit);
    }

    /// <summary>On a hit within the sweep's length, replaces the hit and shortens the sweep to it.</summary>
    internal bool Cast(ref Sweep sweep, ref Hit hit)
    {
        EnsurePlaced();
        var surface = Proximity.None;
        if (!CastSolids(ref sweep, ref surface))
        {
            return false;
        }

        hit = new Hit(this, surface.Point, surface.Normal, sweep.Length);
        return true;
    }

    /// <summary>The surface nearest to the shape, or deepest in it. Surfaces farther off than the reach may go unseen.</summary>
    internal Proximity Nearest(in Capsule shape, float reach = 0)
    {
        EnsurePlaced();
        return NearestSolid(shape, reach);
    }

    /// <summary>Brings the solids to the owner's present pose and returns their bounds.</summary>
    private protected abstract Bounds Place();

    private protected abstract bool CastSolids(ref Sweep sweep, ref Proximity surface);

    private protected abstract Proximity NearestSolid(in Capsule shape, float reach);

    protected override void OnEnable()
    {
        _isPlaced = false;
        Index = Host.Current.Physics.Colliders;
        Index.Add(this);
        Owner.PoseInvalidated += _onMoved ??= OnMoved;
    }

    protected override void OnDisable()
    {
        Host.Current.Physics.Touches.Forget(this);
        Owner.PoseInvalidated -= _onMoved;
        Index?.Remove(this);
        Index = null;
        _isPlaced = false;
    }

    private void OnMoved()
    {
        _isPlaced = false;
        Index?.NoteMoved(this);
    }

    private void EnsurePlaced()
    {
        if (!_isPlaced)
        {
            _bounds = Place();

            // A collider that is switched off does not hear of moves.
            _isPlaced = Index is not null;
        }
    }
}
