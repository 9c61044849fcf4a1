/*
 * Binds the Camp's starting items and settings as ready instances, and its scene triggers and
 * unlock stand as single-element templates.
 */
using Core.Inventory;
using Game.Camp;
using Game.Camp.Products;
using Game.Camp.SceneTriggers;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

public sealed class CampTemplatesInstaller : Installer
{
    public required StartingInventoryDatabaseAssets StartingInventoryDatabaseAssets { get; init; }
    public required CampSettings CampSettings { get; init; }
    public required Template<SceneTriggersProviderView> SceneTriggers { get; init; }
    public required Template<UnlockStandBehaviour> UnlockStand { get; init; }

    protected override void InstallBindings()
    {
        // The same package type as in Battle Royale, filled from the assets set on this installer.
        BindInstance(new StartingInventoryPackage(StartingInventoryDatabaseAssets.StartItems));
        BindInstance(CampSettings);
        Services.BindSingleElement(SceneTriggers);
        Services.BindSingleElement(UnlockStand);
    }
}
