namespace Orvo.VazUdivuz;

public interface IPanelPresenter
{
    void Attach(SceneObject parent);

    void Detach();

    void Listen();

    void Unlisten();
}

/// <summary>The logic of a part of a screen, which its owner attaches and detaches.</summary>
public abstract class APanelPresenter(IPanelViewTemplate view) : IPanelPresenter
{
    public virtual void Attach(SceneObject parent) => view.Attach(parent);

    public virtual void Detach() => view.Detach();

    public abstract void Listen();

    public virtual void Unlisten() => view.Unlisten();
}

/// <summary>A panel presenter that keeps its view under the view's own type.</summary>
public abstract class APanelPresenter<TView>(TView view) : APanelPresenter(view)
    where TView : IPanelViewTemplate
{
    protected TView View { get; } = view;
}
