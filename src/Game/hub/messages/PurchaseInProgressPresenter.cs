using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public interface IPurchaseInProgressPresenter : IWindowPresenter, IPopUp;

/// <summary>Covers a shop while a purchase runs. It has no controls: whoever opened it closes it.</summary>
public sealed class PurchaseInProgressPresenter(PurchaseInProgressView view) : AWindowPresenter(view), IPurchaseInProgressPresenter
{
    public override void Listen()
    {
    }
}

public sealed class PurchaseInProgressView : AWindowViewTemplate
{
    public override void Unlisten()
    {
    }
}
