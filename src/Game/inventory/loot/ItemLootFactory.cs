using Core.Assets;
using Core.Database;
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemLoots;

/// <summary>The views of the piles.</summary>
/// <remarks>The bots look over every pile several times a second, so its values are walked without garbage.</remarks>
public interface IItemLootDatabase : IDatabase<InteractableId, IInteractableInstance>
{
    Dictionary<InteractableId, IInteractableInstance>.ValueCollection LiveValues { get; }
}

public sealed class ItemLootDatabase : ADatabase<InteractableId, IInteractableInstance>, IItemLootDatabase;

/// <summary>Makes a pile's view, which the caller then places.</summary>
public interface IItemLootFactory
{
    IInteractableInstance Create(InteractableId id, IItemLootContainer container);

    IInteractableInstance Create(InteractableId id, ItemId itemId);
}

public sealed class ItemLootFactory(ISceneObjectParentStorage parents, IItemLootDatabase views, ITemplatesDatabase templates, IPool pool)
    : IItemLootFactory
{
    public IInteractableInstance Create(InteractableId id, IItemLootContainer container) => Create(id, container.ItemId);

    public IInteractableInstance Create(InteractableId id, ItemId itemId)
    {
        var sceneObject = pool.Spawn(templates.Get(itemId).TemplateName);
        parents.AttachObject("ItemLootsParent", sceneObject);
        var view = new InteractableInstancePresenter(sceneObject, id, EInteractableType.Loot);
        views.Add(id, view);
        return view;
    }
}
