using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

/// <summary>A window reached from the general settings; both of its buttons lead back there.</summary>
public abstract class ASettingsPageView : AWindowViewTemplate
{
    public required Button Back { get; init; }
    public required Button Close { get; init; }

    public void Listen(Action back)
    {
        Back.ListenClick(back);
        Close.ListenClick(back);
    }

    public override void Unlisten()
    {
        Back.Unlisten();
        Close.Unlisten();
    }
}
