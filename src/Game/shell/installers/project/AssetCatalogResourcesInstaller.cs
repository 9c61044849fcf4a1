using System.Collections;
using Game.Common.Resources;

namespace Game.Common.Installers;

/// <summary>
/// Loads the shared resources into the project context, then starts the scene context on its own object.
/// It belongs on the initialisation scene alone: a second run would bind every list twice.
/// </summary>
public sealed class AssetCatalogResourcesInstaller : Component
{
    public required AssetReference SharedResourcesContainerAssetReference { get; init; }

    public void Install(SharedResourcesContainer resources)
    {
        resources.Install(ProjectContext.Current.Services);
        Owner.Get<SceneContext>().Run();
    }

    protected override void OnCreate() => StartRoutine(Load());

    private IEnumerator Load()
    {
        var handle = AssetCatalog.Current.Load<SharedResourcesContainer>(SharedResourcesContainerAssetReference.RuntimeKey);
        yield return handle;
        if (handle.Error is { } error)
        {
            Log.Exception(error);
        }
        else
        {
            Install(handle.Result!);
        }
    }
}
