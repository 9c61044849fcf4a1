namespace Orvo.Helpers;

public static class SceneObjectExtensions
{
    /// <summary>Looks on the direct children only: neither the object itself nor its grandchildren.</summary>
    public static T? GetComponentInDirectChildren<T>(this SceneObject parent) where T : class => parent.FindInDirectChildren<T>();
}
