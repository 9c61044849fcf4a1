/*
 * Stocks the map with 35 gold boxes, each under a fresh id from the generator.
 */
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemBoxes;

public interface IItemBoxesManager
{
    void CreateOnStart();
}

public sealed class ItemBoxesManager(IGeneratorInteractableId ids, IItemBoxFactory factory, IItemBoxSpawner spawner) : IItemBoxesManager
{
    private const int ItemBoxCount = 35;

    /// <summary>
    /// The spread builds the whole array before Spawn runs, so all the boxes draw their points in
    /// one request.
    /// </summary>
    public void CreateOnStart() => spawner.Spawn([.. Enumerable.Range(0, ItemBoxCount).Select(_ => CreateBox())]);

    private IInteractableInstance CreateBox() => factory.Create(EItemBoxType.GoldBox, ids.Next(EInteractableType.ItemBox));
}
