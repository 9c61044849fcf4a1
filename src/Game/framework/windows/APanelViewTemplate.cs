/*
 * Places a panel's view under its owner's parent and switches it on. Detaching only switches it
 * off and leaves it under that parent.
 */
namespace Orvo.VazUdivuz;

public interface IPanelViewTemplate
{
    void Attach(SceneObject parent);

    void Detach();

    void Unlisten();
}

public abstract class APanelViewTemplate : Component, IPanelViewTemplate
{
    public virtual void Attach(SceneObject parent)
    {
        Owner.SetParent(parent, keepWorldPose: false);
        Owner.IsActive = true;
    }

    public virtual void Detach()
    {
        // The object may already be gone when its owner detaches it.
        if (!IsDestroyed)
        {
            Owner.IsActive = false;
        }
    }

    /// <summary>Removes the listeners of the view's controls.</summary>
    public abstract void Unlisten();
}
