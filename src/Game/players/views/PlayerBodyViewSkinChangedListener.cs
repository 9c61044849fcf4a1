using Core.Characters.Arms;
using Core.Damageable;

namespace Core.Players;

/// <summary>
/// Rebuilds a participant's body where it stands. It hears of a new skin first, so that later listeners see the
/// new body.
/// </summary>
public sealed class PlayerBodyViewSkinChangedListener(
    IBodyViewDatabase bodyViewDatabase,
    IWeaponHandsSpawner weaponHandsSpawner,
    IBodyViewSoundBuilder bodyViewSoundBuilder,
    IBodyViewHittingBuilder bodyViewHittingBuilder,
    IDamageableFactory damageables,
    IBodyViewsBuilder bodyViewsBuilder) : ISkinChangedListener
{
    public void OnSkinChanged(SkinChangedSignal signal)
    {
        var view = bodyViewDatabase.Get(signal.PlayerId);
        var position = view.BodyObject.Position;
        var rotation = view.BodyObject.Rotation;

        damageables.RemovePlayer(view.BodyObject);
        bodyViewsBuilder.Rebuild(signal.PlayerId, signal.PlayerType);
        bodyViewHittingBuilder.Build(signal.PlayerId);
        bodyViewSoundBuilder.Rebuild(signal.PlayerId);
        damageables.CreatePlayer(view.BodyObject, signal.PlayerId);

        view.BodyObject.Position = position;
        view.BodyObject.Rotation = rotation;
        weaponHandsSpawner.SpawnHands(signal.PlayerId, signal.PlayerType);
    }
}
