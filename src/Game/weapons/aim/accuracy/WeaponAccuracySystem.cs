/*
 * Walks over the weapon entities on each update, passing each to the recoil helper and then to the
 * accuracy updater. The updater delegates to the entity's current strategy, or zeroes the spread
 * when no weapon is in hands.
 */
using Core.Characters;
using Core.Characters.Weapons;
using Core.Players;

namespace Core.Weapons.Accuracy;

/// <summary>Brings every participant's recoil, and then its spread, up to date.</summary>
public sealed class WeaponAccuracySystem(
    IWeaponEntityDatabase entities,
    IWeaponAccuracyUpdater accuracy,
    IWeaponRecoilHelper recoil,
    ICharacterContextDatabase contexts) : IUpdatable
{
    public void Update(float deltaTime)
    {
        foreach (var (id, entity) in entities.All)
        {
            // Recoil goes first because the strategies read it; the other way round, the spread
            // would lag one update behind.
            recoil.Update(entity, deltaTime);
            accuracy.Update(contexts.Get(id), entity, deltaTime);
        }
    }
}

public interface IWeaponAccuracyUpdater
{
    void Update(CharacterContext context, WeaponEntity entity, float deltaTime);
}

public sealed class WeaponAccuracyUpdater : IWeaponAccuracyUpdater
{
    public void Update(CharacterContext context, WeaponEntity entity, float deltaTime)
    {
        if (entity.HasWeaponInHands)
        {
            // A strategy must have been assigned before a weapon is in hands, since a null one
            // would throw here.
            entity.AccuracyStrategy!.Update(context, entity, deltaTime);
        }
        else
        {
            entity.AccuracyModel.Accuracy = 0;
        }
    }
}
