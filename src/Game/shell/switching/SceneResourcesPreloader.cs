namespace Core.GameMode.SceneSwitcher;

public interface ISceneResourcesPreloader
{
    /// <summary>True once the last run has ended, even in an error: a missing skin must not hold the loading screen for good.</summary>
    bool IsDone { get; }

    void Run(EScene scene);
}

public sealed class SceneResourcesPreloader(ICampScenePreloader camp, IBattleScenePreloader battle) : ISceneResourcesPreloader
{
    public bool IsDone { get; private set; }

    public void Run(EScene scene) => Preload(scene).Forget();

    private async Task Preload(EScene scene)
    {
        IsDone = false;
        try
        {
            await PreloaderOf(scene).Run();
        }
        finally
        {
            IsDone = true;
        }
    }

    private IScenePreloader PreloaderOf(EScene scene) => scene switch
    {
        EScene.Camp => camp,
        _ when Enum.IsDefined(scene) => battle,
        _ => throw new ArgumentOutOfRangeException(nameof(scene), scene, null),
    };
}
