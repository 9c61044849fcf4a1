namespace Game.Common.Ui.WorldPositions;

/// <summary>When a marker inside the view cone may be seen.</summary>
public enum EPointVisibility
{
    Always,
    NoObstacle,
    BehindObstacle,
}

/// <summary>A part of the HUD that floats over a point of the world.</summary>
public interface IWorldPositionToScreen
{
    EPointVisibility VisibilityType { get; }

    /// <summary>A marker that would sit on the player's own chest in third person when its point lies behind the body.</summary>
    bool HidesBehindOwnBody => false;

    Vector3 WorldPosition { get; }

    bool IsVisible { get; }

    void SetScreenPosition(Vector2 position);

    void SetDistance(float distance);

    void SetVisible(bool isVisible);
}

/// <summary>A marker that follows a participant.</summary>
public interface IPlayerPositionToScreen : IWorldPositionToScreen
{
    PlayerId TargetId { get; }

    void SetWorldPosition(Vector3 position);
}

/// <summary>The markers in use, of all kinds.</summary>
public interface IWorldPositionToScreenDatabase
{
    IReadOnlyList<IWorldPositionToScreen> Values { get; }

    void Add(IWorldPositionToScreen marker);

    void Remove(IWorldPositionToScreen marker);
}

public sealed class WorldPositionToScreenDatabase : IWorldPositionToScreenDatabase
{
    private readonly List<IWorldPositionToScreen> _markers = [];

    public IReadOnlyList<IWorldPositionToScreen> Values => _markers;

    public void Add(IWorldPositionToScreen marker) => _markers.Add(marker);

    public void Remove(IWorldPositionToScreen marker) => _markers.Remove(marker);
}
