using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>A view that only shows things, and so has no listeners to remove.</summary>
public abstract class APassivePanelView : APanelViewTemplate
{
    public override void Unlisten() { }
}

/// <summary>A HUD panel without controls.</summary>
public abstract class APassiveHudPanel<TView>(TView view, EPanelType type) : APanelPresenter<TView>(view), IHudPanelPresenter
    where TView : IPanelViewTemplate
{
    public EPanelType Type => type;

    public override void Listen() { }
}
