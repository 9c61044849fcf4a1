/*
 * Drives the markers in use, of all kinds, through each frame. Update decides which may be seen,
 * one LateUpdate copies participants' positions into their markers, and another projects the
 * visible ones to the screen. The projection reads what the copying writes, so it has to run after
 * it to draw this frame's positions.
 */
using Core.Database;
using Core.Players;
using Core.Vision;
using Game.Common.Cameras;

namespace Game.Common.Ui.WorldPositions;

public sealed class WorldPositionToScreenVisibilityChecker(IWorldPositionToScreenDatabase markers, ILocalPlayerVision vision) : IUpdatable
{
    public void Update(float deltaTime)
    {
        // Walked by index because foreach over the interface would allocate an enumerator each
        // frame.
        for (var i = 0; i < markers.Values.Count; i++)
        {
            var marker = markers.Values[i];
            var point = marker.WorldPosition;
            marker.SetVisible(CheckVision(marker.VisibilityType, point) && !(marker.HidesBehindOwnBody && vision.IsBehindOwnBody(point)));
        }
    }

    /// <summary>
    /// The cone is tested first, so the obstacle test is skipped for points outside it.
    /// </summary>
    private bool CheckVision(EPointVisibility rule, Vector3 point) => rule switch
    {
        EPointVisibility.Always => vision.IsInCone(point),
        EPointVisibility.NoObstacle => vision.IsInCone(point) && vision.IsUnobstructed(point),
        EPointVisibility.BehindObstacle => vision.IsInCone(point) && !vision.IsUnobstructed(point),
        _ => throw new ArgumentOutOfRangeException(nameof(rule), rule, null),
    };
}

/// <summary>Keeps markers on their participants. One whose participant has left stays where it was.</summary>
public sealed class PlayerPositionToScreenController(IWorldPositionToScreenDatabase markers, PlayersContext players) : ILateUpdatable
{
    public void LateUpdate(float deltaTime)
    {
        for (var i = 0; i < markers.Values.Count; i++)
        {
            // Markers that follow no participant are passed over, and Has guards the Get below
            // once a body is gone.
            if (markers.Values[i] is IPlayerPositionToScreen marker && players.Has<Body>(marker.TargetId))
            {
                marker.SetWorldPosition(players.Get<Body>(marker.TargetId).Position);
            }
        }
    }
}

/// <summary>Projects the visible markers through this frame's camera.</summary>
public sealed class WorldPositionToScreenController(IWorldPositionToScreenDatabase markers, IMainCameraProvider cameraProvider)
    : ILateUpdatable
{
    /// <summary>
    /// Taken once, at construction, and used for every later frame.
    /// </summary>
    private readonly Camera _camera = cameraProvider.Get();

    public void LateUpdate(float deltaTime)
    {
        for (var i = 0; i < markers.Values.Count; i++)
        {
            if (markers.Values[i] is { IsVisible: true } marker)
            {
                // The distance goes first because a player marker's WorldPosition rises with it,
                // and its size on screen shrinks by it. With the default factor of 0.03, a
                // distance of 50 lifts the point by 1.5 before it is projected below.
                marker.SetDistance(Vector3.Distance(_camera.Owner.Position, marker.WorldPosition));
                marker.SetScreenPosition(_camera.WorldToScreen(marker.WorldPosition).AsVector2());
            }
        }
    }
}
