namespace Game.Common.Input;

/// <summary>How a body falls and glides. Heights are distances to the ground, as the body's ground cast measures them.</summary>
public sealed record GlidingSettings
{
    public float FallingSpeed { get; init; } = 9.8f;

    /// <summary>The share of the falling speed, from looking fully up (0) to fully down (1).</summary>
    public required Curve FallingVerticalLookRatio { get; init; }

    public float PreventFallingRatio { get; init; }
    public float GlideSpeed { get; init; } = 10;
    public float GlideAcceleration { get; init; } = 5;
    public float GlideDeceleration { get; init; } = 2.5f;
    public float GlideAccelerationByAngleRatio { get; init; } = 0.33f;

    /// <summary>Degrees a second at full steering.</summary>
    public float RotateAngle { get; init; }

    public float HorizontalDamping { get; init; } = 1;
    public float VerticalDamping { get; init; } = 1;
    public Vector2 HorizontalMinMaxAngle { get; init; }
    public Vector2 VerticalMinMaxAngle { get; init; }
    public float HeightToFalling { get; init; } = 5;
    public float HeightToGround { get; init; } = 3;
    public float HeightFromJump { get; init; } = 1.05f;
    public float HeightToGlide { get; init; } = 10;
}
