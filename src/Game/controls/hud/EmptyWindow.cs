using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public sealed class EmptyWindowView : AWindowViewTemplate
{
    public override void Unlisten() { }
}

/// <summary>Opened over the HUD, it leaves nothing on the screen but the world.</summary>
public sealed class EmptyWindowPresenter(EmptyWindowView view) : AWindowPresenter(view)
{
    public override void Listen() { }
}
