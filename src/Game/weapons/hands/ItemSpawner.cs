/*
 * Spawns a consumable's models from the pool, hangs them on the body view and records them where
 * DespawnItem can find them. SpawnItem does not remove an earlier item, so DespawnItem must come
 * between two spawns.
 */
using Core.Assets;
using Core.Inventory.Items;
using Core.Players;

namespace Core.Characters.Arms;

public interface IItemSpawner
{
    void SpawnItem(ArmsContext context);
    void DespawnItem(ArmsContext context);
}

/// <summary>Shows the consumable that is being used in the first-person hands, and in the body's hand for whoever looks on.</summary>
public sealed class ItemSpawner(
    IBodyViewDatabase bodyViews,
    IItemInfoDatabase itemInfos,
    IPlayerVisibleHelper visibility,
    IAnimatorViewsCollectionDatabase animatorViews,
    IPool pool) : IItemSpawner
{
    /// <summary>
    /// The context must hold a consumable.
    /// </summary>
    public void SpawnItem(ArmsContext context)
    {
        var info = itemInfos.Find(context.Consumable!.ParentId);
        var model = pool.Spawn(info.Template);
        // A model that already carries the view keeps it; a second is not added.
        animatorViews.Get(context.PlayerId).SetItem(model.Find<HandsAnimatorView>() ?? model.Add(new HandsAnimatorView()));
        var bodyView = bodyViews.Get(context.PlayerId);
        bodyView.AttachPointsView.Attach(model, EAttachPointKeys.WeaponFps);
        if (info.TemplateStatic is { } held)
        {
            bodyView.TpsItem = pool.Spawn(held);
            bodyView.AttachPointsView.Attach(bodyView.TpsItem, EAttachPointKeys.WeaponTps);
        }

        // Runs after the models are recorded, because it reads them: a third-person item hides the
        // third-person weapon.
        visibility.UpdateVisibility(context);
    }

    public void DespawnItem(ArmsContext context)
    {
        var views = animatorViews.Get(context.PlayerId);
        if (views.Item is Component item)
        {
            pool.Despawn(item.Owner);
            views.SetItem(null);
        }

        var bodyView = bodyViews.Get(context.PlayerId);
        if (bodyView.TpsItem is { } held)
        {
            pool.Despawn(held);
            // Cleared before the visibility update, which would otherwise keep the weapon hidden.
            // Without a third-person item the weapon was not hidden for it, so no update is
            // needed.
            bodyView.TpsItem = null;
            visibility.UpdateVisibility(context);
        }
    }
}
