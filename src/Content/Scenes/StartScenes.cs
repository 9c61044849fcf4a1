using Content.Screens;
using Game.Common.Initialization;
using Game.Common.Installers;

namespace Content;

/// <summary>The two scenes that every run begins with, in the order of their build indices.</summary>
public static class StartScenes
{
    public static SceneRecipe Splash => new("Splash", root =>
    {
        root.Add<DontDestroyOnLoadComponent>();
        root.Add(new SplashScreenView { ProgressBarView = SplashScreen.Build(root) });
    });

    public static SceneRecipe Initialization(AssetReference sharedResources) => new("Initialization", root =>
    {
        root.Add(new SceneContext(new InitializationInstaller(), new InitializationTemplatesInstaller()) { StartsByItself = false });
        root.Add(new AssetCatalogResourcesInstaller { SharedResourcesContainerAssetReference = sharedResources });
    });
}
