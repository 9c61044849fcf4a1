using Engine.Mediators;

namespace Game.Common.SpawnPoints;

/// <summary>Reads one view of the map when the map arrives, which is the only additive load.</summary>
public abstract class AMapPointsProvider<TView> : IEngineSceneLoadedListener
    where TView : class
{
    public void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Additive)
        {
            OnMapLoaded(scene.FindAll<TView>().FirstOrDefault());
        }
    }

    protected abstract void OnMapLoaded(TView? view);

    protected static InvalidOperationException MissingView() => new($"The map has no {typeof(TView).Name}.");
}
