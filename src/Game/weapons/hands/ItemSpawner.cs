namespace Core.Characters.Arms;

public interface IItemSpawner
{
    void SpawnItem(ArmsContext context);
    void DespawnItem(ArmsContext context);
}

/// <summary>Shows the consumable that is being used in the first-person hands.</summary>
public sealed class ItemSpawner(
    IBodyViewDatabase bodyViews,
    IItemInfoDatabase itemInfos,
    IPlayerVisibleHelper visibility,
    IAnimatorViewsCollectionDatabase animatorViews,
    IPool pool) : IItemSpawner
{
    public void SpawnItem(ArmsContext context)
    {
        var model = pool.Spawn(itemInfos.Find(context.Consumable!.ParentId).Template);
        animatorViews.Get(context.PlayerId).SetItem(model.Find<HandsAnimatorView>() ?? model.Add(new HandsAnimatorView()));
        bodyViews.Get(context.PlayerId).AttachPointsView.Attach(model, EAttachPointKeys.WeaponFps);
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
    }
}
