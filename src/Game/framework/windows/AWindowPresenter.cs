namespace Orvo.VazUdivuz;

public interface IWindowPresenter
{
    void Show();

    void Hide(Action onComplete);

    void Listen();

    void Unlisten();
}

/// <summary>Marks a window that covers the one below without hiding it.</summary>
public interface IPopUp;

/// <summary>A window that takes arguments; they arrive before it is shown.</summary>
public interface IOpen<in TArgs>
{
    void Open(TArgs args);
}

public interface IInitializableWindowPresenter
{
    void Initialize();
}

/// <summary>The logic of a window on the navigation stack. It listens to its controls only while it is on top.</summary>
public abstract class AWindowPresenter(IWindowViewTemplate view) : IWindowPresenter
{
    public virtual void Show() => view.Show(Listen);

    public virtual void Hide(Action onComplete)
    {
        Unlisten();
        view.Hide(onComplete);
    }

    public abstract void Listen();

    public virtual void Unlisten() => view.Unlisten();
}

/// <summary>A window presenter that keeps its view under the view's own type.</summary>
public abstract class AWindowPresenter<TView>(TView view) : AWindowPresenter(view)
    where TView : IWindowViewTemplate
{
    protected TView View { get; } = view;
}
