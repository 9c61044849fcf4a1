/*
 * Holds the battle menu's controls and shows the current offer in its banner. SetData fills or
 * hides the banner and remembers the product, and Listen wires the buttons to the presenter's
 * actions. The two share the product id, which is how a click on the banner knows what to buy.
 */
using System.Globalization;
using Game.Camp.Products.Windows;
using Game.Camp.Windows.Controllers;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Views;

public sealed class GameModeWindowView : AWindowViewTemplate
{
    /// <summary>
    /// Written by SetData and read at the moment of the click, so the handler buys the offer on
    /// show even when SetData ran after Listen.
    /// </summary>
    private ProductId _productId;

    /// <summary>Holds the mode tiles.</summary>
    public required SceneObject Parent { get; init; }

    public required Button ExitButton { get; init; }

    // The tiles of the two modes that are only goals: Battle Royale and the tank.
    public required Button DisabledMode { get; init; }
    public required Button DisabledArmorGearMode { get; init; }

    // The offer banner.
    public required Button OfferButton { get; init; }
    public required Label NameText { get; init; }
    public required Image Image { get; init; }
    public required SceneObject DiscountObject { get; init; }
    public required Label DiscountText { get; init; }
    public required Image PriceImage { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>Without an offer the banner is hidden; the badge fills the discount into the language's own format.</summary>
    public void SetData(OfferData? offer, string discountFormat)
    {
        // Set on every call, so a banner hidden for want of an offer comes back with the next one.
        OfferButton.Owner.IsActive = offer is not null;
        if (offer is null)
        {
            return;
        }

        _productId = offer.ProductId;
        NameText.Text = offer.Name;
        Image.Sprite = offer.Icon?.Sprite;
        // The format comes from the translation and takes the percentage as {0}: "-{0}%" with 30
        // gives "-30%". A malformed format would throw here.
        DiscountText.Text = string.Format(CultureInfo.InvariantCulture, discountFormat, offer.Discount);
        // A discount of 0 hides the badge, though its text has been filled in.
        DiscountObject.IsActive = offer.Discount != 0;
        PriceImage.Sprite = offer.PriceIcon?.Sprite;
        PriceText.Text = offer.Price;
    }

    public void Listen(Action onExit, Action<ProductId> onBuy, Action<EGoals> onGoal)
    {
        ExitButton.ListenClick(onExit);
        OfferButton.ListenClick(() => onBuy(_productId));
        // Each of these buttons is bound to a fixed goal, and both share one handler that opens
        // the goal window for it.
        DisabledMode.ListenClick(onGoal, EGoals.BattleRoyale);
        DisabledArmorGearMode.ListenClick(onGoal, EGoals.Tank);
    }

    public override void Unlisten()
    {
        ExitButton.Unlisten();
        OfferButton.Unlisten();
        DisabledMode.Unlisten();
        DisabledArmorGearMode.Unlisten();
    }
}
