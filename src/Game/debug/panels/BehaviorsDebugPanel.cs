/*
 * Labels each enabled, living bot with the captions of its running sub-tree nodes, one to a line.
 * OnGui collects the text and DrawLabel places it, skipping positions off the screen or behind the
 * camera.
 */
using Core.Ai;
using Core.Database;

namespace Game.Common.Debugging;

/// <summary>Writes over each bot the sub-trees that it is running.</summary>
public sealed class BehaviorsDebugPanel(PlayersContext players) : ADebugPanel("Behaviors")
{
    private const float LabelYOffset = 2;

    public override void OnGui()
    {
        foreach (var bot in players.Values<AiEntity>().Where(bot => bot.IsEnabled && bot.IsAlive()))
        {
            // A bot whose tree has no root yet gets an empty list, and so an empty text.
            var running = bot.BehaviourTreeOwner.Root?.All.Where(node => node is SubTree { Status: NodeStatus.Running }) ?? [];
            DrawLabel(string.Join('\n', running.Select(node => node.Caption)), bot.Body.Position);
        }
    }

    private static void DrawLabel(string text, Vector3 position)
    {
        if (Camera.Main?.WorldToScreen(position + Vector3.Up * LabelYOffset) is { X: >= 0, Y: >= 0, Z: >= 0 } point
            && point.X <= Screen.Width
            && point.Y <= Screen.Height)
        {
            // The projected Y is turned over for drawing: on a screen 1080 high, 1000 becomes 80.
            Gui.Tag(text, new(point.X, Screen.Height - point.Y));
        }
    }
}
