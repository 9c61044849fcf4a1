using Game.BattleRoyale.Windows;
using Orvo.VazUdivuz;

namespace Game.Gunfight.Windows;

public sealed class ShopWindowView : AWindowViewTemplate, IPanelContainer
{
    public void Attach(IPanelPresenter panel) => panel.Attach(Owner);

    public void Detach(IPanelPresenter panel) => panel.Detach();

    public override void Unlisten() { }
}

/// <summary>The empty window that a stand's panel moves into. The panel has the controls.</summary>
public sealed class ShopWindowPresenter(ShopWindowView view) : AWindowPresenter(view)
{
    public override void Listen() { }
}
