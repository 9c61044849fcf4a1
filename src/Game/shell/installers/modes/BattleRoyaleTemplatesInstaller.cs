/*
 * Binds the assets and scene objects of Battle Royale, which must be set on the required
 * properties before installation. Data goes in as ready instances, and the airplane and its camera
 * as templates. The markers are instantiated during installation, so that their settings and views
 * can be bound at once.
 */
using Core.Assets;
using Core.Inventory;
using Game.BattleRoyale;
using Game.BattleRoyale.Airplane;
using Game.Common.Cameras.Rig;
using Game.Common.SpawnPoints;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

public sealed class BattleRoyaleTemplatesInstaller : Installer
{
    public required DeathAreaDatabaseAssets DeathAreaDatabaseAssets { get; init; }
    public required StartingInventoryDatabaseAssets StartingInventoryDatabaseAssets { get; init; }
    public required Template<AirplaneView> Airplane { get; init; }
    public required Template<AirplaneCameraBehaviour> AirplaneCamera { get; init; }
    public required Template<AirplaneSpawnerDrawer> Markers { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(DeathAreaDatabaseAssets);
        // Wraps the bare list in a type of its own, by which it can be requested.
        BindInstance(new StartingInventoryPackage(StartingInventoryDatabaseAssets.StartItems));
        Services.BindSingleElement(Airplane);
        Services.BindSingleElement(AirplaneCamera);

        // These are asked for before the map has loaded, so they belong to the context scene.
        var markers = Markers.Instantiate();
        // Taken from the new instance, not the template. The views below are searched for among
        // its children, so the template has to contain them.
        BindInstance(markers.Settings);
        BindInstance(markers.Owner.GetInChildren<SpawnPointProviderItemBoxView>());
        BindInstance(markers.Owner.GetInChildren<SpawnPointProviderLandingAreaView>());
        BindInstance(markers.Owner.GetInChildren<SpawnPointProviderPlayerView>());
        BindInstance(markers.Owner.GetInChildren<WalkingCameraContainer>());
    }
}
