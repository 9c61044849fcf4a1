/*
 * Shows and hides a window's view by switching its object, and hands control back to the presenter
 * or stack through callbacks.
 */
namespace Orvo.VazUdivuz;

public interface IWindowViewTemplate
{
    void Show(Action listen);

    void Hide(Action onComplete);

    void Unlisten();
}

public abstract class AWindowViewTemplate : Component, IWindowViewTemplate
{
    public virtual void Show(Action listen)
    {
        Owner.IsActive = true;
        listen();
    }

    public virtual void Hide(Action onComplete)
    {
        // The next window appears before this one goes, leaving no empty moment.
        onComplete();
        Hide();
    }

    public virtual void Hide() => Owner.IsActive = false;

    /// <summary>Removes the listeners of the view's controls.</summary>
    public abstract void Unlisten();
}
