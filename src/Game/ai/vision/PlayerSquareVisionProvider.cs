/*
 * Lists the participants that one of them has in its aim, by pointing a cone along that aim and
 * testing the others' chest points. The cone is one reused object set anew by each call, so calls
 * must not overlap.
 */
using Core.Players;

namespace Core.Vision;

public interface IPlayerSquareVision
{
    /// <summary>Refills <paramref name="visible"/> with those whose chest lies in a square pyramid along a participant's aim.</summary>
    void CheckVision(
        PlayerId currentPlayerId, List<PlayerId> allPlayers, List<PlayerId> visible, float visionDistance, float visionAngle, bool skipRaycast);
}

public sealed class PlayerSquareVisionProvider(IBodyDatabase bodies, IVisionLineRayCast lines, BodySettings settings) : IPlayerSquareVision
{
    private readonly VisionCone _cone = new();

    public void CheckVision(
        PlayerId currentPlayerId, List<PlayerId> allPlayers, List<PlayerId> visible, float visionDistance, float visionAngle, bool skipRaycast)
    {
        var aim = bodies.Get(currentPlayerId).Aim;
        // The angle is the full width: 90 reaches 45 degrees to each side.
        _cone.RefreshByHorizontalAngle(aim, visionDistance, visionAngle, aimOffset: 0);
        // The two lists must be different objects, or this would empty the input before the loop.
        visible.Clear();
        foreach (var id in allPlayers)
        {
            var point = bodies.Get(id).Position + Vector3.Up * settings.CharacterAimHeight;
            if (id != currentPlayerId && _cone.IsInCone(point) && (skipRaycast || lines.IsUnobstructed(aim.Origin, point)))
            {
                visible.Add(id);
            }
        }
    }
}
