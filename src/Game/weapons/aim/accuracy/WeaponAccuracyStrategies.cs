/*
 * Computes the spread of the weapon in hands by one of two interchangeable strategies, from the
 * hip or down the sights. The switcher fetches a strategy from the database by its type and stores
 * it on the entity, whose strategy is then called on update. Both strategies read the recoil and
 * write BaseAccuracy and Accuracy to the same model, so a new strategy carries on from the values
 * the last one left.
 */
using Core.Characters;
using Core.Characters.Weapons;
using Core.Inventory.Weapons;

namespace Core.Weapons.Accuracy;

public enum EWeaponAccuracyType
{
    Normal,
    Aiming,
}

public interface IWeaponAccuracyStrategy
{
    EWeaponAccuracyType Type { get; }

    void Update(CharacterContext context, WeaponEntity entity, float deltaTime);
}

/// <summary>From the hip, movement and recoil both widen the spread.</summary>
public sealed class WeaponAccuracyStrategyNormal(ICharacterContextHelper movement, WeaponsSettings settings) : IWeaponAccuracyStrategy
{
    public EWeaponAccuracyType Type => EWeaponAccuracyType.Normal;

    public void Update(CharacterContext context, WeaponEntity entity, float deltaTime)
    {
        var (model, weapon, stats) = (entity.AccuracyModel, entity.Held.Accuracy, context.Character.CurrentModel);
        // A positive modifier cancels the movement penalty: the base stays at the standing spread
        // even on the run.
        model.BaseAccuracy = stats.RunningAccuracyModifier > 0
            ? weapon.StandingAccuracy
            : Step(model.BaseAccuracy, weapon, movement.IsMoving(context), deltaTime);
        model.Accuracy = MathF.Min((model.BaseAccuracy + model.Recoil) * stats.WeaponAccuracyMultiplier, settings.AccuracyLimit);
    }

    /// <summary>
    /// Moves the spread linearly between the two limits. With 1 degree standing, 3 running and a
    /// transition of 0.5 s, an update of 0.1 s adds 2 / 0.5 * 0.1 = 0.4 degrees. A step past the
    /// limit is brought back to it by the next update.
    /// </summary>
    private static float Step(float spread, WeaponAccuracy weapon, bool isMoving, float deltaTime)
    {
        var range = weapon.RunAccuracy - weapon.StandingAccuracy;
        if (isMoving)
        {
            return spread < weapon.RunAccuracy ? spread + range / weapon.TransitionToRunTime * deltaTime : weapon.RunAccuracy;
        }

        return spread > weapon.StandingAccuracy ? spread - range / weapon.TransitionToStandingTime * deltaTime : weapon.StandingAccuracy;
    }
}

/// <summary>Down the sights only a fraction of the recoil counts, so the first shot flies true.</summary>
public sealed class WeaponAccuracyStrategyAiming(WeaponsSettings settings) : IWeaponAccuracyStrategy
{
    public EWeaponAccuracyType Type => EWeaponAccuracyType.Aiming;

    public void Update(CharacterContext context, WeaponEntity entity, float deltaTime)
    {
        var model = entity.AccuracyModel;
        var spread = model.Recoil * context.Character.CurrentModel.WeaponAccuracyMultiplier;
        // Back at the hip, a standing participant therefore gets the standing spread on the first
        // update, while a moving one climbs from zero.
        model.BaseAccuracy = 0;
        // The limit applies before the aiming modifier: with a limit of 10 and a modifier of 0.3,
        // the spread never exceeds 3 degrees.
        model.Accuracy = MathF.Min(spread, settings.AccuracyLimit) * settings.AccuracyAimingModifier;
    }
}

public interface IWeaponAccuracyStrategyDatabase
{
    IWeaponAccuracyStrategy Get(EWeaponAccuracyType type);
}

public sealed class WeaponAccuracyStrategyDatabase(List<IWeaponAccuracyStrategy> strategies) : IWeaponAccuracyStrategyDatabase
{
    /// <summary>
    /// Throws when no strategy has the type; among several with the same type, the first in the
    /// list wins.
    /// </summary>
    public IWeaponAccuracyStrategy Get(EWeaponAccuracyType type) => strategies.First(strategy => strategy.Type == type);
}

public interface IWeaponAccuracyStrategySwitcher
{
    void Switch(WeaponEntity entity, EWeaponAccuracyType type);
}

public sealed class WeaponAccuracyStrategySwitcher(IWeaponAccuracyStrategyDatabase strategies) : IWeaponAccuracyStrategySwitcher
{
    public void Switch(WeaponEntity entity, EWeaponAccuracyType type) => entity.AccuracyStrategy = strategies.Get(type);
}
