using Core.Assets;
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;
using Engine.Extensions.Audio.Animations;

namespace Core.Characters.Arms;

public interface IWeaponSpawner
{
    /// <summary>Whether there is a first-person model, which a bot never has.</summary>
    bool IsWeaponSpawned(PlayerId playerId);

    /// <summary>Shows the weapon in hands, in place of any that was shown before.</summary>
    void SpawnWeapon(PlayerId playerId, ArmsContext context);

    void DespawnWeapon(PlayerId playerId);
}

/// <summary>Hangs a weapon's pooled models on its holder: one on the body and, for the local player, one in the first-person hands.</summary>
public sealed class WeaponSpawner(
    IBodyViewDatabase bodyViews,
    IPlayerVisibleHelper visibility,
    IAnimatorViewsCollectionDatabase animatorViews,
    IPool pool,
    IPlayersDatabase players) : IWeaponSpawner
{
    public bool IsWeaponSpawned(PlayerId playerId) => animatorViews.Get(playerId).Weapon is not null;

    public void SpawnWeapon(PlayerId playerId, ArmsContext context)
    {
        DespawnWeapon(playerId);
        var bodyView = bodyViews.Get(playerId);
        if (players.Get(playerId).Type == EPlayerType.Local)
        {
            animatorViews.Get(playerId).SetWeapon(SpawnFirstPerson(bodyView, context.Weapon));
        }

        bodyView.TpsWeapon = pool.Spawn(context.Weapon.WeaponInfo!.TemplateStatic);
        bodyView.AttachPointsView.Attach(bodyView.TpsWeapon, EAttachPointKeys.WeaponTps);
        visibility.UpdateVisibility(context);
    }

    public void DespawnWeapon(PlayerId playerId)
    {
        var views = animatorViews.Get(playerId);
        if (views.Weapon is Component firstPerson)
        {
            pool.Despawn(firstPerson.Owner);
            views.SetWeapon(null);
        }

        var bodyView = bodyViews.Get(playerId);
        if (bodyView.TpsWeapon is { } thirdPerson)
        {
            pool.Despawn(thirdPerson);
            bodyView.TpsWeapon = null;
        }
    }

    private IAnimatorView SpawnFirstPerson(BodyView bodyView, WeaponEntity weapon)
    {
        var model = pool.Spawn(weapon.WeaponInfo!.Template);
        if (weapon.Held.Type == EWeaponType.Melee)
        {
            bodyView.ArmsAttachPointsView!.AttachToRightHand(model);
        }
        else
        {
            bodyView.AttachPointsView.Attach(model, EAttachPointKeys.WeaponFps);
        }

        // A weapon without sounds of its own hands the player back to the body, or jumping and healing would fall silent.
        bodyView.AnimationSoundPlayer.DeInitialize();
        var sounds = model.Find<AnimationSoundPlayerBehaviour>() ?? bodyView.BodyObject.FindInChildren<AnimationSoundPlayerBehaviour>();
        if (sounds is not null)
        {
            bodyView.AnimationSoundPlayer.Initialize(sounds);
        }

        return model.Find<IAnimatorView>() ?? model.Add(new EmptyAnimatorView());
    }
}
