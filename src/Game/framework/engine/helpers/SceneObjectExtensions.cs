namespace Orvo.Helpers;

public static class SceneObjectExtensions
{
    public static T? GetComponentInDirectChildren<T>(this SceneObject parent) where T : class => parent.FindInDirectChildren<T>();

    public static T[] GetComponentsInDirectChildren<T>(this SceneObject parent) where T : class =>
        [.. parent.Children.Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>The first matching descendant, depth first.</summary>
    public static SceneObject? FirstChildOrDefault(this SceneObject parent, Func<SceneObject, bool> predicate)
    {
        foreach (var child in parent.Children)
        {
            if ((predicate(child) ? child : child.FirstChildOrDefault(predicate)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
