namespace Orvo.VazUdivuz;

/// <summary>Binds views to their templates.</summary>
public static class WindowContainerExtensions
{
    /// <summary>One view for the scene, made under its canvas when first needed.</summary>
    public static Binding BindWindow<T>(this ServiceContainer container, Template<T> template)
        where T : Component => container.BindMethod(services => services.Create<WindowTemplatesFactory<T>>(template).Create());

    public static Binding BindPanel<T>(this ServiceContainer container, Template<T> template)
        where T : Component => container.BindWindow(template);

    public static Binding BindPanelWithInterfaces<T>(this ServiceContainer container, Template<T> template)
        where T : Component => container.BindPanel(template).AndInterfaces();

    /// <summary>One copy of the template, active and under no canvas.</summary>
    public static Binding BindSingleElement<T>(this ServiceContainer container, Template<T> template)
        where T : Component => container.BindMethod(_ => template.Instantiate());

    /// <summary>A new copy of the template for everyone who asks.</summary>
    public static Binding BindElement<T>(this ServiceContainer container, Template<T> template)
        where T : Component => container.BindSingleElement(template).Transient();

    /// <summary>Opens the window once the context is built.</summary>
    public static void BeginWindow<T>(this ServiceContainer container)
        where T : class, IWindowPresenter => container.BindSelf<CodePoint<T>>().Eager();
}

/// <summary>Opens a window by being created.</summary>
public sealed class CodePoint<T>
    where T : class, IWindowPresenter
{
    public CodePoint(IWindowsController windows) => windows.Window<T>().Open();
}
