using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Characters.Weapons.ShotEffects;
using Core.Database;
using Core.PlayersCharacter;
using Game.Common.Cameras;

namespace Core.Players;

/// <summary>Builds a participant's arms context, and keeps it pointing at the right views as skin and camera change.</summary>
public sealed class PlayerArmsContextFiller(
    IArmsContextDatabase store,
    PlayersContext records,
    ILocalPlayerProvider localPlayer,
    IPlayerVisibleHelper visibility,
    IWeaponShotEffectFactory shotEffects) : ARecordFiller<ArmsContext>(store), ISkinChangedListener, ICameraSwitchedListener
{
    public void OnSkinChanged(SkinChangedSignal signal)
    {
        var arms = records.Get<ArmsContext>(signal.PlayerId);
        arms.AnimatorController = records.Get<BodyView>(signal.PlayerId).AnimatorController;
        arms.Command = EArmsCommand.Sheath;

        // The camera has not changed, and the new body and hands both arrive visible.
        visibility.UpdateVisibility(arms);
    }

    public void OnCameraSwitched(CameraId currentId, CameraId previousId)
    {
        // In Battle Royale the cameras switch long before the local player jumps into the match.
        if (!localPlayer.Id.IsNull())
        {
            RenewWeaponViews(localPlayer.Id);
        }
    }

    protected override ArmsContext Create(Player player)
    {
        RenewWeaponViews(player.Id);
        return new ArmsContext
        {
            PlayerId = player.Id,
            Type = player.Type == EPlayerType.Local ? EArmsType.Fps : EArmsType.Tps,
            Weapon = records.Get<WeaponEntity>(player.Id),
            Body = records.Get<Body>(player.Id),
            Character = records.Get<Character>(player.Id),
            Inventory = records.Get<PlayerInventory>(player.Id),
            AnimatorController = records.Get<BodyView>(player.Id).AnimatorController,
        };
    }

    private void RenewWeaponViews(PlayerId id)
    {
        var weapon = records.Get<WeaponEntity>(id);
        weapon.ViewProvider = new WeaponViewProvider(records.Get<IAnimatorViewsCollection>(id));
        weapon.ShotEffectPlayer?.Dispose();
        weapon.ShotEffectPlayer = shotEffects.Create(id);
    }
}
