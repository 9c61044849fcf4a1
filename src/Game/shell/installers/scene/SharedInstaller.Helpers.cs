/*
 * Registers the scene's general helpers in one step, which InstallBindings runs right after the
 * mediators. The frame quality provider and the two game signal handlers are marked Eager; the
 * other registrations here carry no such mark.
 */
using Core.Analytics.Fps;
using Core.Game.Common.Interactable;
using Core.GameMode;
using Core.Trade;
using Core.TradeImplementation;
using Game.Common.Gameplay;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindHelpers()
    {
        Bind<FpsCounter>();
        Bind<FpsQualityProvider>().Eager();
        Bind<CurrencyTradeItemIdDatabase>();
        Bind<InventoryController>();
        Bind<GameTimeProvider>();
        Bind<SceneObjectParentStorage>();
        Bind<GameController>();
        Bind<GameplaySignalBus>();
        BindSelf<GameOverSignalHandler>().Eager();
        BindSelf<GameStartSignalHandler>().Eager();
    }
}
