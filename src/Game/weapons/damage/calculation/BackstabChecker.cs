using Core.Database;
using Core.Players;

namespace Core.PlayersDamage;

public interface IBackstabChecker
{
    bool IsBackstab(BulletHitData hit);
}

/// <summary>A backstab comes from behind at a slant: the two headings differ, but not by much.</summary>
public sealed class BackstabChecker(PlayersContext players) : IBackstabChecker
{
    private const float LeastAngle = 15;
    private const float GreatestAngle = 75;

    public bool IsBackstab(BulletHitData hit) =>
        MathF.Abs(Maths.DeltaAngle(Heading(hit.DealerId), Heading(hit.TargetId))) is > LeastAngle and < GreatestAngle;

    private float Heading(PlayerId id) => players.Get<Body>(id).Rotation.EulerAngles.Y;
}
