/*
 * Passes each character with queued damage to the applicator once per update, and relies on it to
 * empty the queue.
 */
using Core.Database;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

public sealed class DamageSystem(PlayersContext players, IDamageApplicator applicator) : IUpdatable
{
    public void Update(float deltaTime)
    {
        foreach (var (id, character) in players.AllNonAlloc<Character>())
        {
            if (character.DamageReceived.Count > 0)
            {
                applicator.Apply(id, character);
            }
        }
    }
}
