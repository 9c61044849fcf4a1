/*
 * Wraps one skin card's view so that the shop can fill it, mark it and hear its presses. The
 * factory resolves the view, runs the extensions over it and returns the wrapper, which Attach
 * then places under a container. The card stores nothing but the select callback: ownership, wear
 * and selection are passed in, and the shop must set them again when they change.
 */
using Core.Assets;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>One skin in the shop's list.</summary>
public sealed class SkinProductButton(SkinProductButtonView view)
{
    private Action<SkinProductButton>? _onSelect;

    public void Listen(Action<SkinProductButton> onSelect)
    {
        _onSelect = onSelect;
        // The handler reads the field at the moment of the press, so with the callback cleared a
        // press does nothing.
        view.SelectButton.ListenClick(() => _onSelect?.Invoke(this));
    }

    public void Unlisten()
    {
        _onSelect = null;
        view.SelectButton.Unlisten();
    }

    public void SetIsOwnedState(bool owned)
    {
        // Price and equip label take turns: an owned card shows the label, any other the price and
        // its icon.
        view.PriceImage.Owner.IsActive = !owned;
        view.PriceText.Owner.IsActive = !owned;
        view.EquipText.Owner.IsActive = owned;
    }

    /// <summary>An owned skin says whether it is the one worn, which no other owned skin's card does, and says it more quietly.</summary>
    // Every owned card said Equip, so the worn one could not be told.
    public void SetIsWornState(bool worn)
    {
        // Shows only on an owned card, since SetIsOwnedState hides EquipText on the others.
        view.EquipText.Term = worn ? SkinProductButtonView.WornTerm : SkinProductButtonView.EquipTerm;
        view.EquipText.Color = worn ? view.WornColor : view.EquipColor;
        view.EquipText.IsBold = !worn;
    }

    public void SetName(string text) => view.SkinNameText.Text = text;

    public void SetIcon(Icon icon) => view.SkinIconImage.Sprite = icon.Sprite;

    public void SetPriceIcon(Icon icon) => view.PriceImage.Sprite = icon.Sprite;

    public void SetPrice(string text) => view.PriceText.Text = text;

    public void SetSelectedState(bool selected) => view.SelectionLine.IsActive = selected;

    public void Attach(SceneObject parent)
    {
        view.Owner.SetParent(parent, keepWorldPose: false);
        // Pose and scale are set afresh, so the card sits at its parent's origin at scale one,
        // whatever the template held.
        view.Owner.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        view.Owner.LocalScale = Vector3.One;
    }

    public sealed class Factory(ServiceContainer services, List<ITemplatesFactoryExtension> extensions)
    {
        public SkinProductButton Create()
        {
            var view = services.Resolve<SkinProductButtonView>();
            // Extensions work on the view's object before the caller gets the button.
            extensions.ForEach(extension => extension.Extend<SkinProductButtonView>(view.Owner));
            return new SkinProductButton(view);
        }
    }
}

public sealed class SkinProductButtonView : Component
{
    /// <summary>The panel's button says the same for the same act.</summary>
    public const string EquipTerm = "SELECT";
    /// <summary>
    /// A translation term, not display text; the panel's select button uses it too.
    /// </summary>
    public const string WornTerm = "Shop.Worn";

    public required Label SkinNameText { get; init; }
    public required Image SkinIconImage { get; init; }
    public required Label PriceText { get; init; }
    public required Image PriceImage { get; init; }
    public required Button SelectButton { get; init; }
    public required SceneObject SelectionLine { get; init; }
    public required Label EquipText { get; init; }
    public required Color EquipColor { get; init; }
    public required Color WornColor { get; init; }
}
