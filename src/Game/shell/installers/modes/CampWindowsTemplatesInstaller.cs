/*
 * Registers the Camp's view templates with the service collection, sorted by kind: windows,
 * panels, single elements and a plain element. The presenters and factories that go with them are
 * bound in CampInstaller.
 */
using Game.Camp;
using Game.Camp.Canvases;
using Game.Camp.Canvases.Controllers;
using Game.Camp.Products.Windows;
using Game.Camp.Windows;
using Game.Camp.Windows.Controllers;
using Game.Camp.Windows.Views;
using Game.Common.Windows;
using Game.Gunfight.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

/// <summary>The windows and panels that only the Camp has.</summary>
public sealed class CampWindowsTemplatesInstaller : Installer
{
    /// <summary>
    /// Required, so whoever creates the installer has to set each template. A new window needs a
    /// property here, a line in InstallBindings and a presenter in CampInstaller.
    /// </summary>
    public required Template<CampTopPanelView> TopPanel { get; init; }
    public required Template<GameModeWindowView> GameModeWindow { get; init; }
    public required Template<DeathmatchSettingsView> DeathmatchSettings { get; init; }
    public required Template<GunfightSettingsView> GunfightSettings { get; init; }
    public required Template<ShopWindowView> ShopWindow { get; init; }
    public required Template<GoalWindowView> GoalWindow { get; init; }
    public required Template<NewSkinShopView> NewSkinShop { get; init; }
    public required Template<SkinsShopCanvasPanelView> SkinsPanel { get; init; }
    public required Template<SkinsShopCanvasView> SkinsStand { get; init; }
    public required Template<RewardWindowView> Reward { get; init; }
    public required Template<PurchaseInProgressView> PurchaseInProgress { get; init; }
    public required Template<SkinProductButtonView> SkinProductButton { get; init; }

    protected override void InstallBindings()
    {
        Services.BindWindow(DeathmatchSettings);
        Services.BindWindow(GunfightSettings);
        Services.BindWindow(Reward);
        Services.BindWindow(PurchaseInProgress);
        Services.BindWindow(GameModeWindow);
        Services.BindWindow(ShopWindow);
        Services.BindWindow(GoalWindow);
        Services.BindWindow(NewSkinShop);
        Services.BindPanel(TopPanel);
        // The skin shop is split in two: this panel is bound as a panel, while its stand goes in
        // as a single element below.
        Services.BindPanel(SkinsPanel);
        Services.BindSingleElement(SkinsStand);
        // Bound with BindElement and not BindSingleElement, unlike the stand; CampInstaller binds
        // the SkinProductButton factory.
        Services.BindElement(SkinProductButton);
    }
}
