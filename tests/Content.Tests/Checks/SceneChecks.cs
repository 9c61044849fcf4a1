/*
 * Checks the scene tables against the enums, then plays every scene. The first test needs only
 * game data; the second starts a scenario in the scene, builds its windows, looks for missing
 * terms under all roots and switches to the camp.
 */
using Orvo.VazUdivuz;
using Playtest;

namespace Content.Tests;

public sealed class SceneChecks
{
    public static TheoryData<EScene> Maps => [.. Enum.GetValues<EScene>()];

    [Fact]
    public void EverySceneHasItsRowsAndBelongsToOneMode()
    {
        var data = new GameData();
        var (scenes, modes) = (Enum.GetValues<EScene>(), data.Scenes.GameModeInfo);

        // Sorting lets the rows stand in any order, while a missing or doubled scene still fails.
        Assert.Equal(scenes, data.Scenes.SceneInfos.Select(row => row.Scene).Order());
        Assert.Equal(scenes, data.Scenes.SceneLoadingInfos.Select(row => row.Scene).Order());
        Assert.Equal(scenes, modes.SelectMany(mode => mode.Scenes).Order());
        // Initialization is the one mode that must have no row.
        Assert.Equal(Enum.GetValues<EGameMode>().Except([EGameMode.Initialization]), modes.Select(mode => mode.GameMode).Order());
        Assert.Empty(data.Scenes.SceneLoadingInfos.Select(row => row.SceneWithContext).Except(ContextScenes.All(data).Select(c => c.Name)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheSceneRunsBuildsAllItsScreensAndLeadsBackToTheCamp(EScene scene)
    {
        using var game = Scenario.In(scene);
        game.WaitSeconds(1);
        Assert.Equal($"{scene}", Scenes.Current.Active.Name);

        // Windows are otherwise built only when a player first opens them.
        game.Host.Project.SceneServices!.ResolveAll<IWindowPresenter>();
        // The lasting scene is searched too, as it is not among the loaded ones.
        foreach (var root in Scenes.Current.Loaded.Append(Scenes.Current.Lasting).SelectMany(loaded => loaded.Roots))
        {
            ContentCheck.AssertTermsExist(root);
        }

        // Nothing is asserted afterwards, so this step fails only if the switch throws.
        game.SwitchTo(EScene.Camp);
    }
}
