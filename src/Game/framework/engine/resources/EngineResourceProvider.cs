/*
 * Puts the engine's built-in resource loading behind an interface that services can depend on.
 */
namespace Game.Common.Resources;

public interface IEngineResourceProvider
{
    T[] LoadAll<T>(string path) where T : class;
}

public sealed class EngineResourceProvider : IEngineResourceProvider
{
    public T[] LoadAll<T>(string path) where T : class => BuiltInResources.Current.LoadAll<T>(path);
}
