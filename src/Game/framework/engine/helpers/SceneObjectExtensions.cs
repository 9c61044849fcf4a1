namespace Orvo.Helpers;

public static class SceneObjectExtensions
{
    /// <summary>Looks on the direct children only: neither the object itself nor its grandchildren.</summary>
    public static T? GetComponentInDirectChildren<T>(this SceneObject parent) where T : class => parent.FindInDirectChildren<T>();

    /// <summary>Of each direct child that has one, in the children's order.</summary>
    public static T[] GetComponentsInDirectChildren<T>(this SceneObject parent) where T : class =>
        [.. parent.Children.Select(child => child.Find<T>()).OfType<T>()];

    /// <summary>Searches the descendants depth first: a child before its own children, and they before the child's later siblings.</summary>
    public static SceneObject? FirstChildOrDefault(this SceneObject parent, Func<SceneObject, bool> predicate)
    {
        foreach (var child in parent.Children)
        {
            if (predicate(child))
            {
                return child;
            }

            if (child.FirstChildOrDefault(predicate) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
