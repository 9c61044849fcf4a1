/*
 * Lists the installers for the battle royale and turns the island's map into the markers that its
 * flight and landings use. Installers reads the map through MapScenes and hands it to Markers,
 * whose template places boxes, landings and a camera from the map's own points.
 */
using Content.Cameras;
using Content.Maps;
using Content.Screens;
using Game.BattleRoyale;
using Game.BattleRoyale.Airplane;
using Game.Common.Cameras.Rig;
using Game.Common.Installers;
using Game.Common.SpawnPoints;

namespace Content;

public static class BattleRoyaleContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new BattleRoyaleInstaller(),
        MatchScreens.Installer(),
        new BattleRoyaleTemplatesInstaller
        {
            Airplane = Freightplane.Template,
            AirplaneCamera = CameraTemplates.View<AirplaneCameraBehaviour>(data.CameraLenses.Airplane),
            Markers = Markers(data.Airplane, MapScenes.Of(EScene.BattleRoyale)),
            DeathAreaDatabaseAssets = data.DeathAreas,
            StartingInventoryDatabaseAssets = data.StartItems[EGameMode.BattleRoyale],
        },
        new BattleRoyaleWindowsTemplatesInstaller
        {
            ResultsWindow = BattleRoyaleScreens.Results,
            GameInfoPanel = BattleRoyaleScreens.GameInfo,
            TopButtonsPanel = MatchScreens.TopButtons,
        },
    ];

    /// <summary>
    /// Landings is made first because the player points are marked under it and
    /// SpawnPointProviderPlayerView is given that same parent. The boxes go under the root, which
    /// keeps them out of it. The camera uses the first vista, so the island needs at least one.
    /// </summary>
    private static Template<AirplaneSpawnerDrawer> Markers(AirplaneSettings flight, Map island) => new("IslandMarkers", root =>
    {
        var landings = root.Child("Landings");
        root.Add(new SpawnPointProviderItemBoxView { SpawnPoints = [.. island.Markers.Boxes.Select(point => point.Mark(root, "Box"))] });
        root.Add(new SpawnPointProviderLandingAreaView { SpawnPoints = [.. island.Markers.Players.Select(point => point.Mark(landings, "Landing"))] });
        root.Add(new SpawnPointProviderPlayerView { SpawnPointsParent = landings });
        root.Child("FlyBy", island.Vistas[0].Eye).Add<WalkingCameraContainer>().Owner.LookAt(island.Vistas[0].Target);
        return root.Add(new AirplaneSpawnerDrawer { Settings = flight });
    });
}
