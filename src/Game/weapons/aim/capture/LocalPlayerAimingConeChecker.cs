/*
 * Answers from cached references to the local player's body and weapon entity, so until that
 * player is added the answer is false. The cone's width is the current Accuracy of the accuracy
 * model.
 */
using Core.Characters.Weapons;
using Core.Players;

namespace Core.Weapons.Aiming;

public interface ILocalPlayerAimingConeChecker
{
    /// <summary>Whether some part of that participant lies in the cone into which the local player's shots scatter.</summary>
    bool IsInAimingCone(PlayerId other);
}

public sealed class LocalPlayerAimingConeChecker(IWeaponEntityDatabase entities, IBodyDatabase bodies, WeaponsSettings settings)
    : ILocalPlayerAimingConeChecker, ILocalPlayerAddedListener
{
    private Body? _body;
    private WeaponEntity? _entity;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        _body = bodies.Get(signal.Player.Id);
        _entity = entities.Get(signal.Player.Id);
    }

    public bool IsInAimingCone(PlayerId other)
    {
        if (_body is null || _entity?.WeaponInstance is not { } weapon)
        {
            return false;
        }

        var aim = _body.Aim;
        var toCentre = bodies.Get(other).CenterPosition - aim.Origin;
        var toAxis = aim.Direction * Vector3.Dot(toCentre, aim.Direction) - toCentre;
        // Shifts the target's centre towards the aim line by at most the target radius. With the
        // centre 3 aside and 10 ahead and a radius of 1, the tested point is 2 aside, about 11.3
        // degrees off the axis.
        var toNearest = toCentre + toAxis.ClampLength(MathF.Max(settings.PlayersInAimProviderTargetRadius, 0));
        // The comparison is strict, so a spread of zero contains nobody.
        return toNearest.Length() < weapon.Distance && Vector3.Angle(aim.Direction, toNearest) < _entity.AccuracyModel.Accuracy;
    }
}
