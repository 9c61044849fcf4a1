namespace Orvo.VazUdivuz;

/// <summary>A hook that runs on every view made from a template.</summary>
public interface ITemplatesFactoryExtension
{
    void Extend<T>(SceneObject created);
}

/// <summary>Makes a view under the scene's canvas, inactive until it is shown or attached.</summary>
public sealed class WindowTemplatesFactory<T>(Template<T> template, ICanvasProvider provider, List<ITemplatesFactoryExtension> extensions)
    where T : Component
{
    public T Create()
    {
        var canvas = provider.Canvas.Owner;
        var created = ((Template)template).Instantiate(canvas, isActive: false);
        created.Layer = canvas.Layer;
        extensions.ForEach(extension => extension.Extend<T>(created));
        return created.GetInChildren<T>();
    }
}
