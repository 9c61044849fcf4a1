/*
 * Shows the name, description and icon of a pile's item. The presenter turns the pile's id into an
 * item id, which serves as the key for all three lookups, and the view writes the results into its
 * widgets.
 */
using Core.Assets;
using Engine.PluginWrappers.Localization;
using Orvo.VazUdivuz;

namespace Core.Game.Common.ItemLoots;

public sealed class LootPopUpPanelView : APanelViewTemplate
{
    public required Label LootName { get; init; }
    public required Label LootDescription { get; init; }
    public required Image LootIcon { get; init; }

    public void SetData(string name, string? description, Sprite? sprite)
    {
        LootName.Text = name;
        // A null or empty description is shown as a visible marker.
        LootDescription.Text = string.IsNullOrEmpty(description) ? "[EMPTY]" : description;
        LootIcon.Sprite = sprite;
    }

    public override void Unlisten() { }
}

public sealed class LootPopUpPanelPresenter(
    LootPopUpPanelView view,
    IItemLootContainerHelper piles,
    ITranslator translator,
    IIconsDatabase icons) : APanelPresenter<LootPopUpPanelView>(view)
{
    public override void Listen() { }

    public void SetId(InteractableId id)
    {
        var itemId = piles.GetItem(id).Id;
        // An item without an icon entry passes a null sprite.
        View.SetData(translator.Get(itemId), translator.Get($"{itemId}.Description"), icons.Get(itemId)?.Sprite);
    }
}
