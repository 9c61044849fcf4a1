/*
 * Finds a participant's body by id and gives its position, or a point 1.25 units above it for the
 * head.
 */
using Core.Players;

namespace Game.Common.Audio;

/// <summary>Where a participant's sounds come from.</summary>
public interface IPlayerPositionHelper
{
    Vector3 GetPivotPosition(PlayerId id);

    Vector3 GetHeadPosition(PlayerId id);
}

public sealed class PlayerPositionHelper(IBodyDatabase bodies) : IPlayerPositionHelper
{
    /// <summary>
    /// Added in world axes, so a tilted body does not turn it.
    /// </summary>
    private static readonly Vector3 HeadOffset = new(0, 1.25f, 0);

    public Vector3 GetPivotPosition(PlayerId id) => bodies.Get(id).Position;

    public Vector3 GetHeadPosition(PlayerId id) => GetPivotPosition(id) + HeadOffset;
}
