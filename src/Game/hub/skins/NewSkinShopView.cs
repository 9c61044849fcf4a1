/*
 * Lists the skins as tiles and shows the chosen one in a skin box, whose camera feeds the
 * RenderTextureProvider. A press goes through OnSelectSkin to the presenter's callback, and the
 * presenter answers with ShowSkin once the skin is loaded. Init must come first, since it sets the
 * callback and creates the box; before it, both calls do nothing.
 */
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;
using Game.Common;
using Game.Common.Components;
using Orvo.VazUdivuz;

namespace Game.Camp;

public sealed class NewSkinShopView : AWindowViewTemplate
{
    // Far below the map, where nobody meets it.
    private static readonly Vector3 SkinBoxPosition = new(0, -700, 0);

    private PlayerSkinBox? _skinBox;
    private Action<string>? _onSelectSkin;

    public required RenderTextureProvider RenderTextureProvider { get; init; }

    /// <summary>At least as many as there are skins.</summary>
    public required SkinItemView[] SkinViews { get; init; }

    public required Template<PlayerSkinBox> SkinBoxTemplate { get; init; }
    public required DragHandlerComponent DragHandler { get; init; }
    public required Button BackButton { get; init; }

    public void Init(SkinProduct[] skins, string playerSkinName, ITranslator translator, Action<string> onSelectSkin)
    {
        // Hides the tiles first, as the loop switches on only those it fills: with 10 tiles and 7
        // skins, 3 stay hidden.
        Array.ForEach(SkinViews, tile => tile.Owner.IsActive = false);
        foreach (var (index, skin) in skins.Index())
        {
            SkinViews[index].Init(skin, translator.Get(skin.Id.Value), this);
        }

        // Init runs on each Show, so the box is created once and reused.
        _skinBox ??= SkinBoxTemplate.Instantiate();
        _skinBox.Owner.Position = SkinBoxPosition;
        DragHandler.Init(_skinBox.DragTarget);
        RenderTextureProvider.Init(_skinBox.Camera);
        _onSelectSkin = onSelectSkin;
        // Comes last, because the callback leads to ShowSkin, which needs the box.
        OnSelectSkin(playerSkinName);
    }

    public void OnSelectSkin(string skinId) => _onSelectSkin?.Invoke(skinId);

    public void ShowSkin(Template template) => _skinBox?.SetSkin(template);

    public override void Unlisten() => BackButton.Unlisten();

    /// <summary>
    /// The view created the box, so it destroys it too; the box is null if Init never ran.
    /// </summary>
    protected override void OnDestroy() => _skinBox?.Owner.Destroy();
}

public sealed class SkinItemView : SceneBehaviourView
{
    public required Image Icon { get; init; }
    public required Label NameText { get; init; }
    public required Button Button { get; init; }

    public void Init(SkinProduct skin, string skinName, NewSkinShopView shopView)
    {
        Owner.IsActive = true;
        Icon.Sprite = skin.Icon.Sprite;
        NameText.Text = skinName;
        // Init repeats for the same tile, so the earlier handler is removed before the new one is
        // added.
        Button.Unlisten();
        Button.ListenClick(shopView.OnSelectSkin, skin.Id.Value);
    }
}
