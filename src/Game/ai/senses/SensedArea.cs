using Core.Players;
using Core.Vision;

namespace Core.Ai.Sensors;

/// <summary>A wedge ahead of a body, and the little circle round it in which nothing goes unnoticed.</summary>
internal readonly struct SensedArea(Body body, float angle, float apexAhead)
{
    private const float AlwaysSensedSqrDistance = 1.5f;

    // A cast ignores what it starts in, so an eye outside the body would look through any wall that the bot leans on.
    private const float EyeReach = 0.35f;

    private readonly HorizontalVisionCone _cone = new(angle, new Ray(body.Position, body.Rotation * Vector3.Forward), -apexAhead);

    /// <summary>The wedge starts a metre ahead, which lets a close flanker slip past.</summary>
    public static SensedArea SightOf(AiEntity bot) => new(bot.Body, bot.CurrentProperties.VisionAngle, apexAhead: 1);

    public static Vector3 EyeOf(Body body, BodySettings settings) =>
        body.Position + body.Rotation * (settings.AimingMuzzlePosition.Flat.ClampLength(EyeReach) with { Y = settings.AimingMuzzlePosition.Y });

    public bool Contains(Vector3 point) => Vector3.DistanceSquared(body.Position, point) < AlwaysSensedSqrDistance || _cone.IsInCone(point);
}
