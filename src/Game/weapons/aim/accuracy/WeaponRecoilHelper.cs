/*
 * Keeps the recoil part of each participant's accuracy model: shots raise it, time lowers it, and
 * a weapon change or a reload clears it. AddRecoil and Update share RecoilTime, which a shot sets
 * to zero and which must reach the weapon's own RecoilTime before decay begins.
 */
using Core.Characters.Weapons;
using Core.Players;

namespace Core.Weapons.Accuracy;

public interface IWeaponRecoilHelper
{
    void AddRecoil(WeaponEntity entity, float recoilModificator);
    void Update(WeaponEntity entity, float deltaTime);
}

/// <summary>Lets recoil grow with each shot and decay after a pause, in units of the weapon's running spread.</summary>
public sealed class WeaponRecoilHelper(IWeaponEntityDatabase entities, WeaponsSettings settings)
    : IWeaponRecoilHelper, IWeaponChangedListener, IWeaponReloadingListener
{
    public void AddRecoil(WeaponEntity entity, float recoilModificator)
    {
        var (model, weapon) = (entity.AccuracyModel, entity.Held.Accuracy);
        // With a running spread of 4 degrees, a weapon recoil of 0.25 and a modifier of 1, each
        // shot adds 1 degree, up to the limit.
        model.Recoil = MathF.Min(model.Recoil + weapon.RunAccuracy * weapon.Recoil * recoilModificator, settings.RecoilLimit);
        model.RecoilTime = 0;
    }

    public void Update(WeaponEntity entity, float deltaTime)
    {
        var model = entity.AccuracyModel;
        if (entity.WeaponInstance?.Accuracy is not { } weapon)
        {
            model.Recoil = 0;
        }
        else if (model.RecoilTime < weapon.RecoilTime)
        {
            model.RecoilTime += deltaTime;
        }
        else
        {
            // With a running spread of 4 and a stabilization of 0.5, recoil falls by 2 degrees a
            // second and stops at zero.
            model.Recoil = MathF.Max(model.Recoil - weapon.RunAccuracy * weapon.Stabilization * deltaTime, 0);
        }
    }

    public void OnWeaponChanged(WeaponChangedSignal signal) => entities.Get(signal.PlayerId).AccuracyModel.Recoil = 0;

    public void OnWeaponReloading(WeaponReloadingSignal signal) => entities.Get(signal.PlayerId).AccuracyModel.Recoil = 0;
}
