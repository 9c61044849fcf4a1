/*
 * Lays out four small pieces of interface: a message dialog, a purchase spinner, a reward window
 * and a skin's shop button. Each template builds its widgets on the given root, then adds a view
 * that holds the references which later code needs to fill in texts, pictures and clicks. Dialog
 * titles start as null because the view receives the title widget instead.
 */
using Game.Common.Windows;

namespace Content.Screens;

/// <summary>The small windows that shops and settings share.</summary>
public static class MessageScreens
{
    public static Template<MessagePopUpWindowView> PopUp { get; } = new("MessagePopUp", root =>
    {
        var dialog = root.Dialog(title: null, width: 600);
        // Created before the action button, so it comes first among the footer's children; both
        // grow to share the width.
        var cancel = dialog.Footer.Button().Grown();
        var action = dialog.Footer.PrimaryButton().Grown();
        return root.Add(new MessagePopUpWindowView
        {
            CaptionText = dialog.Title,
            CloseButton = dialog.CloseButton(),
            MessageText = dialog.Body.Padded(0, 8).Paragraph(size: 20),
            CancelButton = cancel,
            CancelButtonText = cancel.Text,
            ActionButton = action,
            ActionButtonText = action.Text,
        });
    });

    public static Template<PurchaseInProgressView> PurchaseInProgress { get; } = new("PurchaseInProgress", root =>
    {
        var panel = root.Shade().Panel().AsRow(16).At(Anchor.Center);
        var spinner = panel.Box(36, 36).Dial();
        // A full dial would look the same at any angle. Leaving 30% of it open makes the turning
        // visible, at one turn per second.
        spinner.FillAmount = 0.7f;
        spinner.Spinning(degreesPerSecond: -360);
        panel.Heading("Messages.PurchaseInProgress");
        root.EntersWith(panel);
        return root.Add(new PurchaseInProgressView());
    });

    public static Template<RewardWindowView> Reward { get; } = new("Reward", root =>
    {
        var dialog = root.Dialog(title: null, width: 480);
        var stage = dialog.Body.Box(0, 320);
        // The rays join the stage before the skin's picture does, in the view's initializer below,
        // so they lie behind it. At 12 degrees per second a full turn takes 30 seconds.
        stage.Icon(Surfaces.Rays, 340).At(Anchor.Center).Colored(Theme.Amber.WithAlpha(0.6f)).Spinning(degreesPerSecond: -12);
        var select = dialog.Footer.PrimaryButton().Grown();
        return root.Add(new RewardWindowView
        {
            TitleText = dialog.Title,
            CloseButton = dialog.CloseButton(),
            SkinImage = stage.Picture().At(Anchor.Center).Sized(220, 310),
            CaptionText = dialog.Body.Heading(size: 40).Colored(Theme.Amber).Centered(),
            SelectButton = select,
            ButtonText = select.Text,
        });
    });

    public static Template<SkinProductButtonView> SkinButton { get; } = new("SkinProductButton", root =>
    {
        var card = root.AsCard().Sized(152, 216).AsColumn(4).Padded(Theme.Gap);
        var backdrop = card.Card(Theme.Well, radius: 5).Grown();
        // Added ahead of the skin's picture, so that the glow stays behind it.
        backdrop.Cover(Theme.Ally.WithAlpha(0.3f), Surfaces.Glow);
        var name = card.Heading(size: 20).Centered().Tall(24);
        // Holds both the coin with its price and the equip caption. The caption starts hidden, as
        // does the selection border, so a new button shows a price and no selection.
        var price = card.Row(6).Centered().Tall(24);
        return root.Add(new SkinProductButtonView
        {
            SkinIconImage = backdrop.Picture(fit: SpriteFit.Cover).Stretched(new Insets(0, 16)),
            SkinNameText = name,
            PriceImage = price.Icon(Icons.Coin, 20),
            PriceText = price.Heading(size: 19),
            EquipText = price.Caption(SkinProductButtonView.EquipTerm).Colored(Theme.Good).Hidden(),
            EquipColor = Theme.Good,
            WornColor = Theme.Muted,
            SelectionLine = card.Border(Theme.Amber, 3).Hidden().Owner,
            SelectButton = card.Clickable(),
        });
    });
}
