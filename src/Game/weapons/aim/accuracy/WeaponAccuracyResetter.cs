/*
 * Sets a participant's spread at once when its weapon changes, where the accuracy strategies would
 * move it gradually. The listener looks up the context and the entity by player id and passes them
 * to the resetter.
 */
using Core.Characters;
using Core.Characters.Weapons;
using Core.Players;

namespace Core.Weapons.Accuracy;

public interface IWeaponAccuracyResetter
{
    /// <summary>Jumps to the spread of standing or of running, without the transition.</summary>
    void Reset(CharacterContext context, WeaponEntity entity);
}

public sealed class WeaponAccuracyResetter(ICharacterContextHelper movement) : IWeaponAccuracyResetter
{
    public void Reset(CharacterContext context, WeaponEntity entity)
    {
        if (entity.WeaponInstance?.Accuracy is { } weapon)
        {
            // Only the base part is written; Accuracy follows when the strategy next updates.
            // Without this the hip-fire transition would start from the spread of the previous
            // weapon.
            entity.AccuracyModel.BaseAccuracy = movement.IsMoving(context) ? weapon.RunAccuracy : weapon.StandingAccuracy;
        }
        else
        {
            entity.AccuracyModel.Accuracy = 0;
        }
    }
}

public sealed class WeaponAccuracyResetListener(
    IWeaponEntityDatabase entities,
    IWeaponAccuracyResetter resetter,
    ICharacterContextDatabase contexts) : IWeaponChangedListener
{
    public void OnWeaponChanged(WeaponChangedSignal signal) => resetter.Reset(contexts.Get(signal.PlayerId), entities.Get(signal.PlayerId));
}
