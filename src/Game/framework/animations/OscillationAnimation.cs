/*
 * Moves its target by a decaying cosine on the schedule of ARepeatedAnimation. Play records the
 * resting pose, and each Apply sets the pose anew from that record, so errors do not add up.
 */
namespace Game.Common.Components;

/// <summary>Now and then plucks an object's scale or position like a damped spring.</summary>
public sealed class OscillationAnimation : ARepeatedAnimation
{
    private (Vector3 Position, Vector3 Scale)? _base;

    public required SceneObject TransformTarget { get; init; }
    public float TimeOscillation { get; init; } = 1.5f;
    public float Attenuation { get; init; } = 5;

    /// <summary>Radians a second.</summary>
    public float OscillationFrequency { get; init; } = 40;

    public bool ScaleAnimation { get; init; } = true;
    public bool PositionAnimation { get; init; }
    public Vector3 ChangeScale { get; init; } = Vector3.One;
    public Vector3 ChangePosition { get; init; } = -Vector3.UnitX;

    protected override float Seconds => TimeOscillation;

    public override void Play()
    {
        // Or a restart in mid-swing would take the swollen pose for the resting one.
        if (IsStarted)
        {
            Rest();
        }

        _base = (TransformTarget.LocalPosition, TransformTarget.LocalScale);
        base.Play();
    }

    /// <summary>
    /// Starts near the full change and dies away: with the defaults, 0.1 seconds gives 0.61 *
    /// -0.65, about -0.4, and at 1.5 seconds the factor is below 0.001.
    /// </summary>
    protected override void Apply(float time) => Swing(MathF.Exp(-Attenuation * time) * MathF.Cos(OscillationFrequency * time));

    protected override void Rest() => Swing(0);

    private void Swing(float amount)
    {
        // There is no pose before the first Play, so a Stop that comes earlier leaves the target
        // alone.
        if (_base is not var (position, scale))
        {
            return;
        }

        if (ScaleAnimation)
        {
            TransformTarget.LocalScale = scale + ChangeScale * amount;
        }

        if (PositionAnimation)
        {
            TransformTarget.LocalPosition = position + ChangePosition * amount;
        }
    }
}
