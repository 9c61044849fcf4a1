namespace Platform.Animation;

/// <summary>Where a solved limb's joints lie. Each bone runs down its own -Y, with +Z on the side its middle joint sticks out to.</summary>
public readonly record struct LimbSolution(Vector3 Joint, Vector3 End, Quaternion Upper, Quaternion Lower);

/// <summary>An arm or a leg: two bones of fixed length with a hinge between them.</summary>
public readonly record struct TwoBoneLimb(float UpperLength, float LowerLength)
{
    public float Length => UpperLength + LowerLength;

    /// <summary>Reaches for the target, or as near as it can, with the hinge sticking out towards <paramref name="bend"/>.</summary>
    public LimbSolution Reach(Vector3 root, Vector3 target, Vector3 bend)
    {
        const float Slack = 0.001f;
        var offset = target - root;
        var along = offset.Length() > Slack ? offset.Normalized : -Vector3.UnitY;
        var farthest = Length - Slack;

        // A bone of no length leaves the limb nothing to bend, only to point.
        var distance = Math.Clamp(offset.Length(), MathF.Min(MathF.Abs(UpperLength - LowerLength) + Slack, farthest), farthest);

        var hinge = Vector3.Cross(bend, along);
        if (hinge.LengthSquared() < Slack * Slack)
        {
            hinge = Vector3.Cross(MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, along);
        }

        hinge = hinge.Normalized;
        var toJoint = (UpperLength * UpperLength - LowerLength * LowerLength + distance * distance) / (2 * distance);
        var outward = MathF.Sqrt(MathF.Max(0, UpperLength * UpperLength - toJoint * toJoint));
        var joint = root + along * toJoint + Vector3.Cross(along, hinge) * outward;
        var end = root + along * distance;
        return new(joint, end, Orient(hinge, (root - joint) / UpperLength), Orient(hinge, (joint - end) / LowerLength));
    }

    private static Quaternion Orient(Vector3 x, Vector3 y)
    {
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
