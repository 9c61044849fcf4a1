/*
 * Draws what each bot senses and remembers: rings around opponents, a small cyan circle at the
 * target's last recorded position, and white circles at visible loot. Rings follow the opponent's
 * present body position, so the gap to the cyan circle shows how stale the memory is.
 */
using Core.Ai;
using Core.Database;
using Core.Debugging;
using Core.Players;

namespace Game.Common.Debugging;

public sealed class AISensorsDebugGizmo(PlayersContext players) : ADebugGizmo("AI Sensors and Memory")
{
    public override void OnGizmo()
    {
        foreach (var bot in players.Values<AiEntity>())
        {
            var memory = bot.SensoryMemory;
            foreach (var id in memory.GetListOfRecentlySensedOpponents())
            {
                Ring(id, memory.IsOpponentInCone(id) ? Color.Yellow : Color.White);
            }

            if (memory.TryGetEnemyTargetLastRecordedPosition(out var position))
            {
                DebugExtension.DebugCircle(position, Color.Cyan, 0.2f);
            }

            if (memory.IsEnemyTargetPresent())
            {
                Ring(memory.GetEnemyTarget(), Color.Red);
            }

            foreach (var loot in bot.LootMemory.VisibleLoot.Values)
            {
                DebugExtension.DebugCircle(loot.Position, Color.White, 0.4f);
            }
        }
    }

    private void Ring(PlayerId id, Color color)
    {
        // Memory can name a player who has no Body in the context; such a player gets no ring.
        if (players.Has<Body>(id))
        {
            DebugExtension.DebugCircle(players.Get<Body>(id).Position, color, 0.5f);
        }
    }
}
