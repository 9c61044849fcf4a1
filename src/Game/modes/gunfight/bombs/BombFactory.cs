/*
 * Makes a bomb from an explosive's item id: the id selects the template, the pool spawns the
 * model, and the model goes under a common parent in the scene.
 */
using Core.Assets;
using Core.Explosions;
using Core.Game.Common.Interactable;
using Core.Inventory.Weapons;

namespace Game.Gunfight;

public interface IBombFactory
{
    IBombItem Create(ItemId explosiveItemId);
}

public sealed class BombFactory(
    IExplosivesInfoDatabase explosivesInfo,
    ISceneObjectParentStorage parents,
    IPool pool,
    IExplosionsController explosions) : IBombFactory
{
    private const string ParentName = "BombParent";

    public IBombItem Create(ItemId explosiveItemId)
    {
        var model = pool.Spawn(explosivesInfo.Get(explosiveItemId).Template);
        parents.AttachObject(ParentName, model);
        // The template must carry a BombItemView. The bomb isn't laid yet, so BlowUp has no effect
        // until Put is called.
        return new BombItem(model.Get<BombItemView>(), explosiveItemId, explosions);
    }
}
