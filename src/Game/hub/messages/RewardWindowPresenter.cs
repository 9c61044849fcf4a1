/*
 * Presents a skin or an amount of currency that the player has received. Each Open fills the view
 * with translated texts and a picture, then adds the message's callback to the buttons, which also
 * get the step back from Listen. RankWindowTransitions gives its user a ready opener for the
 * currency reward and a way back.
 */
using Core.Assets;
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

public sealed record MessageRewardSkin(ProductId Product, Action? Callback = null);

public sealed record MessageRewardCurrency(int Amount, ECurrencyType CurrencyType, Action? Callback = null);

public sealed class RankWindowTransitions(IWindowsController windows)
{
    public Opener<IRewardWindowPresenter, MessageRewardCurrency> Reward { get; } =
        windows.Window<IRewardWindowPresenter, MessageRewardCurrency>();

    public Action Back { get; } = windows.Back;
}

public interface IRewardWindowPresenter : IWindowPresenter, IPopUp, IOpen<MessageRewardSkin>, IOpen<MessageRewardCurrency>;

/// <summary>Presents what the player has just received. Either button runs the message's callback, then closes the window.</summary>
public sealed class RewardWindowPresenter(
    RewardWindowView view,
    IWindowsController windows,
    IProductDatabase products,
    ITranslator translator,
    IIconsDatabase icons) : AWindowPresenter<RewardWindowView>(view), IRewardWindowPresenter
{
    public void Open(MessageRewardSkin reward)
    {
        // The id must belong to a skin: a missing product or one of another type throws here,
        // before anything is shown.
        var skin = (SkinProduct)products.Get(reward.Product)!;
        // The product id doubles as the translation term for the skin's name.
        View.Fill(translator.Get(skin.Id.Value), translator.Get("SELECT"), skin.Icon.Sprite);
        ListenFor(reward.Callback);
    }

    public void Open(MessageRewardCurrency reward)
    {
        // The currency type's name is the icon's key. A currency without an icon leaves the
        // picture empty and does not fail.
        View.Fill(translator.Get("REWARD"), translator.Get("TAKE"), icons.Get(reward.CurrencyType.ToString())?.Sprite);
        // Must come after Fill, which hides the caption.
        View.ShowCaption(CoinFigures.Grouped(reward.Amount));
        ListenFor(reward.Callback);
    }

    public override void Listen() => View.Listen(windows.Back);

    private void ListenFor(Action? callback)
    {
        // With no callback nothing is added, and the buttons only close the window.
        if (callback is not null)
        {
            View.Listen(callback);
        }
    }
}
