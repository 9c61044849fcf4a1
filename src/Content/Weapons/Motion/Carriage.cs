using Content.Characters;
using Core.Players;

namespace Content.Weapons;

/// <summary>How breath and stride move whatever is carried in front of the eye. One cycle of a gait is two steps.</summary>
public static class Carriage
{
    public const float BreathSeconds = 4;
    public const float WalkSeconds = 0.68f;
    public const float SprintSeconds = 0.56f;
    public const float DrawSeconds = 0.4f;

    private const float SprintSpeed = 7.5f;

    private static readonly Placement Away = new(0.04f, -0.26f, -0.06f, pitch: 42, yaw: -14, roll: 18);

    /// <summary>The rules call a sprint a walk, so the hands tell one by its speed, as the body does.</summary>
    public static void SenseSprint(Animator animator)
    {
        var speed = animator.Owner.FindInParents<RigidBody>()?.Velocity.Flat.Length() ?? 0;
        if (speed > SprintSpeed && animator.Parameters.GetBool(AnimatorIds.WalkBool))
        {
            animator.Parameters.SetBool(AnimatorIds.WalkBool, false);
            animator.Parameters.SetBool(AnimatorIds.RunBool, true);
        }
    }

    public static Placement Breath(Playhead at) =>
        new(0.001f * at.Wave(1, 0.3f), 0.0018f * at.Wave(), 0, pitch: -0.25f * at.Wave(1, 0.1f));

    public static Placement Stride(Playhead at) =>
        new(0.006f * at.Wave(), 0.004f * at.Wave(2, 0.2f), 0, 0.45f * at.Wave(2), 0.6f * at.Wave(1, 0.1f), 0.9f * at.Wave(1, 0.3f));

    /// <summary>Up from below the picture, a little past the mark, and back.</summary>
    public static Placement Draw(Playhead at) => Away * at.Keys((0, 1f), (0.7f, -0.04f), (1, 0));

    public static Placement Holster(Playhead at) => Away * (1.3f * Poses.Ease(0, 0.9f, at.Phase));

    public static bool IsPutAway(AnimationParameters parameters) =>
        parameters.GetBool(AnimatorIds.HolsterBool) || parameters.GetBool(AnimatorIds.IsDeadBool);

    public static float Speed(AnimationParameters parameters) => parameters.GetFloat(AnimatorIds.SpeedMultiplier);

    /// <summary>Adds the layer that commands for a type of weapon are sent to: its index must be the type's number.</summary>
    public static AnimationLayer<TPose> AddLayerOf<TPose>(this AnimationGraph<TPose> graph, HoldType type)
        where TPose : unmanaged
    {
        while (graph.LayerCount < (int)type)
        {
            graph.AddLayer();
        }

        return graph.AddLayer(AnimatorIds.WeaponTypeInteger);
    }
}
