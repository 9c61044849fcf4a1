/*
 * Has each bot's path follower draw its own debug information while the gizmo is on.
 */
using Core.Ai;
using Core.Database;

namespace Game.Common.Debugging;

public sealed class PathfindingDebugGizmo(PlayersContext players) : ADebugGizmo("Pathfinding")
{
    public override void OnGizmo()
    {
        foreach (var bot in players.Values<AiEntity>())
        {
            bot.PathFollower.DrawDebugInfo();
        }
    }
}
