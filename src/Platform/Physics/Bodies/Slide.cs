namespace Platform.Collision;

/// <summary>
/// One step of a capsule through the level: it moves in stretches too short to pass through anything, and after each is pushed
/// out of what it sank into, deepest first, so the hidden edges between tiles never catch it. Ground lifts the body without
/// slowing it, walls only turn it, and no contact ever gives it upward speed.
/// </summary>
internal struct Slide(ColliderIndex level, Capsule shape, Vector3 velocity)
{
    /// <summary>The upward part of the normal of the steepest ground, about 50 degrees.</summary>
    private const float GroundSteepness = 0.64f;

    /// <summary>The highest kerb that a body walks over.</summary>
    private const float StepHeight = 0.3f;

    private const float Slop = 2e-4f;
    private const float WedgeDepth = 0.02f;
    private const int MaxPushes = 8;
    private const int MaxStretches = 64;

    private Vector3 _moved;
    private Vector3 _velocity = velocity;

    private readonly Capsule Here => shape.Moved(_moved);

    /// <summary>Returns how far the capsule really got.</summary>
    public Vector3 Move(Vector3 travel, out Vector3 velocityAfter)
    {
        var stretches = Math.Clamp((int)MathF.Ceiling(travel.Length() / (shape.Radius / 2)), 1, MaxStretches);
        var nearby = level.Near(Sweep.AtRest(shape with { Radius = 2 * shape.Radius + travel.Length() }), Physics.SolidMask, false);
        for (var i = 0; i < stretches; i++)
        {
            var before = _moved;
            _moved += travel / stretches;
            var depth = PushOut(nearby, before.Y);

            // In a gap narrower than the body the pushes only hand it from side to side; it must not be squeezed through.
            if (depth > WedgeDepth && depth > -Deepest(nearby, shape.Moved(before), out _).Gap)
            {
                _moved = before;
                _velocity = Vector3.Zero;
                break;
            }
        }

        velocityAfter = _velocity;
        return _moved;
    }

    private static Proximity Deepest(ReadOnlySpan<Collider> colliders, in Capsule capsule, out Collider? owner)
    {
        var deepest = Proximity.None;
        var bounds = capsule.Bounds;
        owner = null;
        foreach (var collider in colliders)
        {
            if (collider.Body is null && bounds.Intersects(collider.Bounds)
                && collider.Nearest(capsule) is var nearest && nearest.Gap < deepest.Gap)
            {
                deepest = nearest;
                owner = collider;
            }
        }

        return deepest;
    }

    /// <summary>Returns the depth that remains.</summary>
    private float PushOut(ReadOnlySpan<Collider> nearby, float startHeight)
    {
        for (var push = 0; ; push++)
        {
            var contact = Deepest(nearby, Here, out var collider);
            if (contact.Gap > -Slop || push == MaxPushes)
            {
                return -contact.Gap;
            }

            if (contact.Normal.Y >= GroundSteepness || IsKerb(contact, collider!))
            {
                StandOn(contact);
            }
            else
            {
                SlideAlong(contact, _moved.Y - startHeight);
            }
        }
    }

    /// <summary>A low edge pushes like a steep slope, so look at the face just beyond it.</summary>
    private readonly bool IsKerb(in Proximity contact, Collider collider)
    {
        if (contact.Normal.Y < MathF.Max(0.2f, 0.99f - StepHeight / shape.Radius))
        {
            return false;
        }

        var beyond = contact.Point - contact.Normal.Flat * 0.01f + Vector3.Up * 0.1f;
        return collider.Raycast(new Ray(beyond, Vector3.Down), out var top, 0.2f) && top.Normal.Y >= GroundSteepness;
    }

    private void StandOn(in Proximity ground)
    {
        var normal = ground.Normal;
        _moved.Y -= ground.Gap / MathF.Max(normal.Y, GroundSteepness);
        var alongSlope = -(_velocity.X * normal.X + _velocity.Z * normal.Z) / normal.Y;
        _velocity.Y = MathF.Max(_velocity.Y, MathF.Min(0, alongSlope));
    }

    private void SlideAlong(in Proximity wall, float rise)
    {
        // A leaning wall may take back some of a fall or a jump. Beyond that it counts as upright, so it cannot be climbed.
        var normal = wall.Normal;
        var sideways = normal.Flat;
        var depth = -wall.Gap;
        if (normal.Y * (rise + normal.Y * depth) > 0 && sideways.Length() > 0.3f)
        {
            depth /= sideways.Length();
            normal = sideways.Normalized;
        }

        _moved += normal * depth;
        var ceiling = MathF.Max(0, _velocity.Y);
        _velocity -= normal * MathF.Min(0, Vector3.Dot(_velocity, normal));
        _velocity.Y = MathF.Min(_velocity.Y, ceiling);
    }
}
