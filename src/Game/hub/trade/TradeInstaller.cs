/*
 * Registers the trade services with the container: the signal bus and its handler, the product
 * databases and their fillers, the offers, the affordance checkers, the purchasers and the store
 * controller.
 */
using Core.Trade;
using Game.Camp.Windows.Controllers;

namespace Core.TradeImplementation;

/// <summary>The Camp's economy: catalogue, wallet and purchases.</summary>
public sealed class TradeInstaller : Installer
{
    protected override void InstallBindings()
    {
        Bind<TradeSignalBus>();
        // The handler does its work by listening to the bus and no service here takes it as a
        // dependency, so it is marked Eager rather than left until something asks for it.
        BindSelf<ProductPurchasedHandler>().Eager();
        Bind<SkinsDatabase>();
        Bind<ShopBundleDatabase>();
        Bind<ProductDatabase>();
        Bind<SkinProductsDatabase>();
        // Its constructor needs IInventory and ICurrencyTradeItemIdDatabase, which this installer
        // does not bind; another one has to supply them.
        Bind<CurrencyAmountProvider>();
        Bind<BundleProductsDatabase>();
        Bind<ProductDatabaseSkinsFiller>();
        Bind<ProductDatabaseBundlesFiller>();
        Bind<OutcomeFiller>();
        Bind<InventoryFirstSkinFiller>();
        Bind<InventorySkinsProgressLoader>();
        Bind<ProductPriceCollectionBuilder>();
        Bind<ShopBundleProvider>();
        Bind<ShopBundleIndexProvider>();
        Bind<OfferDataProvider>();
        Bind<OfferDataFactory>();
        Bind<OfferStorage>();
        Bind<NestedProductOperations>();
        Bind<AffordanceCheckersFacade>();
        Bind<CurrencyAffordanceChecker>();
        Bind<MulticurrencyAffordanceChecker>();
        Bind<DefaultAffordanceChecker>();
        Bind<PurchasersFacade>();
        Bind<AdvertisePurchaser>();
        Bind<CurrencyPurchaser>();
        Bind<MulticurrencyPurchaser>();
        Bind<StoreController>();
    }
}
