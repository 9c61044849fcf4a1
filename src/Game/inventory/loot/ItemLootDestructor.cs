using Core.Assets;
using Core.Game.Common.Interactable;
using Core.Players;

namespace Core.Game.Common.ItemLoots;

/// <summary>Takes a pile's view away. Its record stays for the listeners to read, and the caller removes it afterwards.</summary>
public interface IItemLootDestructor
{
    void Destroy(InteractableId id);
}

public sealed class ItemLootDestructor(IItemLootDatabase views, IPool pool, IItemLootHighlightEffectDestructor highlights, IPlayerBus bus)
    : IItemLootDestructor
{
    public void Destroy(InteractableId id)
    {
        highlights.Destroy(id);
        var view = views.Get(id)!;
        views.Remove(id);
        pool.Despawn(view.SceneObjectView);
        bus.Fire(new ItemLootDestroyedSignal(id));
    }
}
