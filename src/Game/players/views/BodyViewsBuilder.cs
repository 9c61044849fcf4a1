/*
 * Fills a participant's BodyView from the skin named in the profile, and replaces its contents
 * when that skin changes. Rebuild takes the old body apart, returns it to the pool and calls
 * Build, which writes into the same record, so whoever holds the view finds the new body in it.
 */
using Core.Assets;
using Core.Characters.Arms;
using Game.Common.Components;
using Orvo.Helpers;

namespace Core.Players;

public interface IBodyViewsBuilder
{
    void Build(PlayerId playerId);
    void Rebuild(PlayerId playerId, EPlayerType playerType);
}

/// <summary>Spawns the body of a participant's skin and gives it its physics controller and animator views.</summary>
public sealed class BodyViewsBuilder(
    IBodyViewDatabase bodyViewDatabase,
    IPool pool,
    IAnimatorViewsCollectionDatabase animatorViewsCollectionDatabase,
    IProfileDatabase profileDatabase,
    RigidbodyPlayerController.Settings settings,
    IWeaponHandsSpawner weaponHandsSpawner,
    IWeaponSpawner weaponSpawner) : IBodyViewsBuilder
{
    public void Build(PlayerId playerId)
    {
        var view = bodyViewDatabase.Get(playerId);
        var animatorViews = animatorViewsCollectionDatabase.Get(playerId);
        // Reads the skin from the profile, so a new choice must be stored there before Rebuild is
        // called.
        var body = pool.Spawn(profileDatabase.Get(playerId).Skin.Value);

        view.BodyObject = body;
        view.PlayerBodyView = body.Add(new PlayerBodyView());
        view.PlayerBodyController = new RigidbodyPlayerController(view.PlayerBodyView, settings);
        animatorViews.SetBody(body.Add(new BodyAnimatorView()));
        view.AttachPointsView = body.Get<IComponentsProvider>().GetComponent<PlayerAttachPointsView>()
            ?? throw new InvalidOperationException($"The body '{body.Name}' provides no attach points.");
        view.AnimatorController = new AnimatorController(animatorViews);
        // Keeps the child object that carries the capsule, not the collider itself, so that the
        // whole object can be switched off on death.
        view.CapsuleCollider = body.GetComponentInDirectChildren<CapsuleCollider>()?.Owner
            ?? throw new InvalidOperationException($"The body '{body.Name}' has no capsule on a direct child.");
    }

    public void Rebuild(PlayerId playerId, EPlayerType playerType)
    {
        var view = bodyViewDatabase.Get(playerId);
        // Weapon and hands go first, while the view still refers to the old body.
        weaponSpawner.DespawnWeapon(playerId);
        weaponHandsSpawner.DespawnHands(playerId, playerType);
        // Build adds this component and PlayerBodyView to each body it spawns. Both are destroyed
        // before the body returns to the pool, or a reused body would carry them twice.
        view.BodyObject.Get<BodyAnimatorView>().Destroy();
        animatorViewsCollectionDatabase.Get(playerId).SetBody(null);
        view.PlayerBodyView.Destroy();
        pool.Despawn(view.BodyObject);
        Build(playerId);
    }
}
