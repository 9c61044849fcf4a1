/*
 * Buff changes wait in a character's Added and Removed lists and take effect here in the next
 * update. A character with nothing queued is skipped, so its stats stay as the last recompute left
 * them. For the others the queues are merged into the active list first, and the stats are then
 * rebuilt from the base model.
 */
using Core.Players;

namespace Core.PlayersCharacter;

/// <summary>Carries out the queued buff changes, and recomputes the stats of each character that had any.</summary>
public sealed class CharacterBuffsObserver(ICharacterDatabase characters, IWeaponEntityDatabase weapons) : IUpdatable
{
    public void Update(float deltaTime)
    {
        foreach (var (id, character) in characters.All)
        {
            if (character.Buffs.Added.Count == 0 && character.Buffs.Removed.Count == 0)
            {
                continue;
            }

            CarryOutChanges(character.Buffs);
            Recompute(id, character);
        }
    }

    private static void CarryOutChanges(BuffsList buffs)
    {
        // Additions go in before removals, so a buff that was not active and is queued in both
        // lists ends up inactive.
        buffs.List.AddRange(buffs.Added);
        buffs.Added.Clear();
        foreach (var buff in buffs.Removed)
        {
            buffs.List.Remove(buff);
        }

        buffs.Removed.Clear();
    }

    private void Recompute(PlayerId id, Character character)
    {
        // Starting from the base model means that a removed buff needs no undo step and that
        // additive buffs do not pile up from one recompute to the next.
        character.BaseModel.CopyTo(character.BuffedCharacter);
        foreach (var buff in character.Buffs.List)
        {
            buff.Apply(id, character.BuffedCharacter);
        }

        character.BuffedCharacter.ApplyTo(character.CurrentModel);

        if (weapons.Has(id))
        {
            weapons.Get(id).WeaponInstance?.ScaleDistance(character.CurrentModel.WeaponDistanceMultiplier);
        }
    }
}
