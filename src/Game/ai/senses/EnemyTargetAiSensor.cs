/*
 * Chooses a bot's enemy from the ids that its sensory memory holds as recent. Distance is measured
 * between the bodies as they stand now, not to the remembered position. The choice starts from
 * nothing at each refresh, so with no eligible foe the target stays empty.
 */
using Core.Characters;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.Ai.Sensors;

/// <summary>Makes the nearest living foe in play that a bot has sensed lately its enemy.</summary>
public sealed class EnemyTargetAiSensor(PlayersContext players, ICharacterDatabase characters) : IAiSensor
{
    private readonly List<PlayerId> _sensed = [];

    public void Refresh(AiEntity owner)
    {
        var memory = owner.SensoryMemory;
        memory.ClearEnemyTarget();
        _sensed.Clear();
        memory.FillListOfRecentlySensedOpponentsNonAlloc(_sensed);

        var nearest = float.MaxValue;
        foreach (var id in _sensed)
        {
            var isFoe = id != owner.PlayerId && players.Get<CharacterContext>(id).IsActive && !characters.IsFriend(id, owner.PlayerId);
            // The comparison is strict, so of two foes equally far away the one listed first stays
            // the target.
            if (isFoe && Vector3.Distance(players.Get<Body>(id).Position, owner.Body.Position) is var distance && distance < nearest)
            {
                nearest = distance;
                memory.CurrentEnemyTarget = id;
            }
        }
    }
}
