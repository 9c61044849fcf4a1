/*
 * Shows where living, enabled bots are heading: a green capsule at a destination not yet reached,
 * and a cyan arrow towards the point they are turning to.
 */
using Core.Ai;
using Core.Database;
using Core.Debugging;

namespace Game.Common.Debugging;

public sealed class SteeringDebugGizmo(PlayersContext players) : ADebugGizmo("Steering")
{
    public override void OnGizmo()
    {
        foreach (var bot in players.Values<AiEntity>().Where(static bot => bot.IsEnabled && bot.IsAlive()))
        {
            // Vector3.Zero is taken as no destination.
            if (bot.SteeringSystem is { ReachedDestination: false, Destination: var destination } && destination != Vector3.Zero)
            {
                DebugExtension.DebugCapsule(destination, destination + Vector3.Up * 2, Color.Green, 0.5f);
            }

            if (bot.BodyRotationSystem is { IsRotationComplete: false, Target: var target } && target != Vector3.Zero)
            {
                // Target is a point, so the body's position is subtracted to get the arrow.
                DebugExtension.DrawArrow(bot.Body.Position, target - bot.Body.Position, Color.Cyan);
            }
        }
    }
}
