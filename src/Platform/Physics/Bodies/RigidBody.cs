namespace Platform.Collision;

/// <summary>
/// An upright, frictionless body that moves its object. Its shape is the first round collider below it that is not a hitbox.
/// Writing the object's position moves the body at once.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>No collider of a body, even of one lying dead, is farther than this from its origin.</summary>
    private const float Span = 3;

    private Vector3 _position;
    private Vector3 _previous;
    private Vector3 _shown = new(float.NaN);
    private Vector3 _velocity;
    private Vector3 _force;
    private Vector3 _shove;
    private bool _wasPlaced;

    public float Mass { get; init; } = 100;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Between steps the object glides from the previous simulated position to the latest.</summary>
    public bool Interpolates { get; set; }

    /// <summary>A kinematic body moves only when it is placed.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            IsSleeping = false;
            if (value)
            {
                _velocity = _force = Vector3.Zero;
            }
        }
    }

    public bool IsSleeping { get; private set; }

    /// <summary>The simulated position, which an interpolated object trails by up to a step.</summary>
    public Vector3 Position
    {
        get
        {
            FollowOwner();
            return _position;
        }
        set
        {
            Owner.Position = value;
            Snap();
        }
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (!IsKinematic)
            {
                _velocity = value;
                IsSleeping &= value == Vector3.Zero;
            }
        }
    }

    internal List<Collider> Colliders { get; } = [];

    internal Bounds Reach => Bounds.Around(Owner.Position, new Vector3(2 * Span));

    /// <summary>The collider that the body moves with in this step, and its shape at the simulated position.</summary>
    internal RoundCollider? Hull { get; private set; }

    internal Capsule Shape { get; private set; }

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes throughout the next step.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
        {
            _force += force;
            IsSleeping = false;
        }
    }

    /// <summary>Stops the body and holds it until it is pushed or placed.</summary>
    public void Sleep()
    {
        _velocity = _force = Vector3.Zero;
        IsSleeping = true;
    }

    internal void BeginStep(float step)
    {
        FollowOwner();
        _previous = _position;
        Hull = FindHull();
        Shape = Hull?.WorldShape.Moved(_position - _shown) ?? default;
        if (!IsKinematic && !IsSleeping)
        {
            _velocity += (_force / Mass + (UsesGravity ? Physics.Gravity : Vector3.Zero)) * step;
            _velocity *= MathF.Max(0, 1 - Drag * step);
        }

        _force = Vector3.Zero;
    }

    /// <summary>Makes room for another body during this step.</summary>
    internal void Shove(Vector3 offset, Vector3 velocityChange)
    {
        _shove += offset;
        Velocity += velocityChange;
    }

    internal void Move(float step, ColliderIndex level)
    {
        var travel = _velocity * step + _shove;
        if (!IsKinematic && (travel != Vector3.Zero || _wasPlaced))
        {
            var moved = Hull is null ? travel : new Slide(level, Shape, _velocity).Move(travel, out _velocity);
            _position += moved;
            Shape = Shape.Moved(moved);
            _wasPlaced = false;
        }

        _shove = Vector3.Zero;
        Show(_position);
    }

    internal void Interpolate(float share)
    {
        FollowOwner();
        Show(Interpolates && _previous != _position ? Vector3.Lerp(_previous, _position, share) : _position);
    }

    protected override void OnEnable()
    {
        var index = Host.Current.Physics.Colliders;
        index.Bodies.Add(this);
        foreach (var collider in Owner.FindAllInChildren<Collider>())
        {
            if (collider.Index is not null && collider.Body is null)
            {
                index.Remove(collider);
                index.Add(collider);
            }
        }
    }

    protected override void OnDisable()
    {
        Host.Current.Physics.Colliders.Bodies.Remove(this);
        _velocity = _force = Vector3.Zero;
    }

    private RoundCollider? FindHull()
    {
        if (Hull is { Index: not null })
        {
            return Hull;
        }

        foreach (var collider in Colliders)
        {
            if (collider is RoundCollider round && collider.Owner.Layer != Layer.BodyHitboxes)
            {
                return round;
            }
        }

        return null;
    }

    private void FollowOwner()
    {
        if (Owner.Position != _shown)
        {
            Snap();
        }
    }

    private void Snap()
    {
        _position = _previous = _shown = Owner.Position;
        _wasPlaced = true;
        IsSleeping = false;
    }

    private void Show(Vector3 position)
    {
        if (position != _shown)
        {
            Owner.Position = position;
            _shown = Owner.Position;
        }
    }
}
