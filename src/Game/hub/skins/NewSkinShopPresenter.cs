/*
 * Hands the view its skins and a selection callback, which the view calls at once for the player's
 * own skin and later for each tile pressed.
 */
using Core.Assets;
using Core.GameMode.SceneSwitcher;
using Core.Shared;
using Core.TradeImplementation;
using Engine.PluginWrappers.Localization;
using Orvo.VazUdivuz;

namespace Game.Camp;

/// <summary>A fitting room that shows any skin on a turntable. It neither sells nor puts one on.</summary>
public sealed class NewSkinShopPresenter(
    NewSkinShopView view,
    IWindowsController windows,
    ISkinsProducts skins,
    ILocalPlayerProfile profile,
    ITranslator translator,
    ISkinPreloader preloader,
    IPoolDatabase templates) : AWindowPresenter<NewSkinShopView>(view)
{
    public override void Show()
    {
        base.Show();
        View.Init([.. skins.All.Select(row => (SkinProduct)row.Value)], profile.SkinName, translator, OnSelectSkin);
    }

    public override void Listen() => View.BackButton.ListenClick(windows.Back);

    private async void OnSelectSkin(string skinId)
    {
        await preloader.PreloadSkin(skinId);
        // The window may be destroyed while the skin loads, and the view must not be touched after
        // that.
        if (!View.IsDestroyed)
        {
            View.ShowSkin(templates.Find(skinId)!);
        }
    }
}
