/*
 * Binds the Firing Range's starting inventory from the StartItems of a database asset, so the
 * package is already filled when it is bound.
 */
using Core.Inventory;

namespace Game.Common.Installers;

public sealed class FiringRangeTemplatesInstaller : Installer
{
    public required StartingInventoryDatabaseAssets StartingInventoryDatabaseAssets { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(new StartingInventoryPackage(StartingInventoryDatabaseAssets.StartItems));
    }
}
