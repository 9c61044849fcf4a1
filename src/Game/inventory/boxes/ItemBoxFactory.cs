/*
 * Creates and destroys the scene objects of item boxes. Create takes an object from the pool,
 * parents it, wraps it in a presenter and records that under the id; Destroy finds the record by
 * the same id, removes it and gives the object back to the pool. Both work on one
 * IItemBoxDatabase, so an id must have been created before it can be destroyed.
 */
using Core.Assets;
using Core.Database;
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemBoxes;

public enum EItemBoxType
{
    GoldBox,
    SilverBox,
}

/// <summary>A box is only its view: what it gives is drawn when it is opened.</summary>
public interface IItemBoxDatabase : IDatabase<InteractableId, IInteractableInstance>;

public sealed class ItemBoxDatabase : ADatabase<InteractableId, IInteractableInstance>, IItemBoxDatabase;

public interface IItemBoxFactory
{
    IInteractableInstance Create(EItemBoxType type, InteractableId id);
}

public sealed class ItemBoxFactory(ISceneObjectParentStorage parents, IPool pool, IItemBoxDatabase boxes) : IItemBoxFactory
{
    public IInteractableInstance Create(EItemBoxType type, InteractableId id)
    {
        // The type picks the pool's key, so GoldBox spawns "ItemBoxGold". An undefined value
        // throws before anything is spawned or recorded.
        var sceneObject = pool.Spawn(type switch
        {
            EItemBoxType.GoldBox => "ItemBoxGold",
            EItemBoxType.SilverBox => "ItemBoxSilver",
            _ => throw new ArgumentOutOfRangeException(nameof(type), $"Unknown type: {type}"),
        });
        parents.AttachObject("ItemBoxesParent", sceneObject);
        var box = new InteractableInstancePresenter(sceneObject, id, EInteractableType.ItemBox);
        boxes.Add(id, box);
        return box;
    }
}

public interface IItemBoxDestructor
{
    void Destroy(InteractableId id);
}

public sealed class ItemBoxDestructor(IItemBoxDatabase boxes, IPool pool) : IItemBoxDestructor
{
    public void Destroy(InteractableId id)
    {
        // Fetched before the removal, because the record is what leads from the id to the scene
        // object that the pool takes back.
        var box = boxes.Get(id)!;
        boxes.Remove(id);
        pool.Despawn(box.SceneObjectView);
    }
}
