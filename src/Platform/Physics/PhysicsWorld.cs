namespace Platform.Collision;

/// <summary>Moves the rigid bodies, in the order they appeared, so the same pushes always give the same positions.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>Bodies placed inside one another drift apart at no more than this many metres a second.</summary>
    private const float PartingSpeed = 4;

    public ColliderIndex Colliders { get; } = new();

    public Touches Touches { get; } = new();

    /// <summary>Simulates one fixed step and raises its trigger and contact events.</summary>
    public void Step(float step)
    {
        var bodies = Colliders.Bodies;
        Colliders.Tidy();
        foreach (var body in bodies)
        {
            body.BeginStep(step);
        }

        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                Separate(bodies[i], bodies[j], step);
            }
        }

        foreach (var body in bodies)
        {
            body.Move(step, Colliders);
        }

        Touches.Update(Colliders);
    }

    /// <summary>Poses the bodies for a frame that lies the given share of a step after the last one.</summary>
    public void Interpolate(float share)
    {
        foreach (var body in Colliders.Bodies)
        {
            body.Interpolate(share);
        }
    }

    /// <summary>Bodies part sideways only, so none rides on another or is pressed into the floor. The level has the last word.</summary>
    private static void Separate(RigidBody first, RigidBody second, float step)
    {
        if (first.Hull is null || second.Hull is null || (first.IsKinematic && second.IsKinematic)
            || !first.Shape.Bounds.Intersects(second.Shape.Bounds))
        {
            return;
        }

        var contact = Solids.Nearest(new CapsuleSolid(second.Shape), first.Shape);
        if (contact.Gap > -0.001f)
        {
            return;
        }

        var sideways = contact.Normal.Flat;
        var away = sideways.LengthSquared() > 1e-8f ? sideways.Normalized : Vector3.Right;
        var offset = away * MathF.Min(-contact.Gap, PartingSpeed * step);
        var stop = away * MathF.Max(0, Vector3.Dot(second.Velocity - first.Velocity, away));
        var share = first.IsKinematic ? 0 : second.IsKinematic ? 1 : second.Mass / (first.Mass + second.Mass);
        first.Shove(offset * share, stop * share);
        second.Shove(offset * (share - 1), stop * (share - 1));
    }
}
