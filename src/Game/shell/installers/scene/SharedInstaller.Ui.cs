/*
 * Registers the presenters, pools, factories and handlers behind the scene's windows, panels and
 * indicators, and the services for player input. InstallBindings calls BindUi early and
 * BindPlayerInput near its end, while BindHud is reached only through BindUi. The view templates
 * are not bound here: SharedWindowsTemplatesInstaller registers those of the shared windows and
 * panels, and SharedResourcesContainer supplies the damage popup and the style assets.
 */
using Core.Vision;
using Game.BattleRoyale.Windows;
using Game.Common.Input;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.DamagePopups;
using Game.Common.Ui.TargetCaptureIndicators;
using Game.Common.Ui.TeamUiStyles;
using Game.Common.Ui.WorldPositions;
using Game.Common.Windows;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindUi()
    {
        Bind<UiControls>().AndSelf();
        Bind<EmptyWindowPresenter>().AndSelf();
        Bind<MainWindowPresenter>().AndSelf();
        Bind<TouchInputPanelPresenter>().AndSelf();
        Bind<JumpButtonPanelPresenter>().AndSelf();

        // The SniperScopeDatabaseAsset instance comes from SharedResourcesContainer, and the
        // panel's template from SharedWindowsTemplatesInstaller.
        Bind<SniperScopeDatabase>();
        Bind<SniperScopeFactory>();
        Bind<SniperScopeHandler>();
        Bind<SniperScopePool>();
        Bind<SniperScopePanelPresenter>().AndSelf();

        // Split in the same way as the sniper scope: the CrosshairDatabaseAsset instance and the
        // panel template are registered by the two other installers.
        Bind<CrosshairDatabase>();
        Bind<CrosshairFactory>();
        Bind<CrosshairHandler>();
        Bind<CrosshairUpdater>();
        Bind<CrosshairPool>();
        Bind<CrosshairRadiusProvider>();
        Bind<CrosshairPanelPresenter>().AndSelf();

        Bind<InteractablePickUpPanelPresenter>().AndSelf();
        Bind<DamageIndicatorPanelPresenter>().AndSelf();
        Bind<ScreenHighlightPanelPresenter>().AndSelf();
        Bind<BottomPanelPresenter>().AndSelf();
        Bind<StaminaPanelPresenter>().AndSelf();
        Bind<ConsumableButtonPanelPresenter>().AndSelf();
        Bind<WeaponButtonsPanelPresenter>().AndSelf();
        Bind<AbilityButtonPresenter>().AndSelf();

        // The indicators for characters, deaths and target capture repeat one pattern of
        // presenter, factory, handler and pool. The factories are bound with BindSelf, the other
        // three with Bind and AndSelf; a new kind of indicator should follow suit.
        Bind<TeamUiStyleDatabase>();
        Bind<CharacterIndicatorsPanelPresenter>().AndSelf();
        BindSelf<CharacterIndicatorFactory>();
        Bind<CharacterIndicatorsHandler>().AndSelf();
        Bind<CharacterIndicatorsPool>().AndSelf();
        Bind<PlayerVisibleTeamProvider>().AndSelf();
        Bind<CharacterDeathIndicatorsPanelPresenter>().AndSelf();
        BindSelf<CharacterDeathIndicatorFactory>();
        Bind<CharacterDeathIndicatorsHandler>().AndSelf();
        Bind<CharacterDeathIndicatorsPool>().AndSelf();
        Bind<TargetCaptureIndicatorsPanelPresenter>().AndSelf();
        BindSelf<TargetCaptureIndicatorFactory>();
        Bind<TargetCaptureIndicatorsHandler>().AndSelf();
        Bind<TargetCaptureIndicatorsPool>().AndSelf();
        Bind<AimingAssistController>();
        Bind<PlayerSquareVisionProvider>();
        Bind<LowHeathIndicatorPanelPresenter>();
        BindHud();
    }

    /// <summary>
    /// Has no call of its own in InstallBindings, because BindUi ends with it. Adding one there
    /// would register these services twice.
    /// </summary>
    private void BindHud()
    {
        Bind<LocalPlayerVision>();
        Bind<VisionLineRayCast>().AndSelf();
        Bind<LocalPlayerPlayersVision>().AndSelf();
        Bind<VisiblePlayersVisibilityProvider>().AndSelf();
        Bind<DamagePopupHandler>();
        // The factory is a type nested in the presenter, and it is the factory that is registered
        // here, not the presenter. The DamagePopupView template is bound as an element in
        // SharedResourcesContainer.
        BindSelf<DamagePopupPanelPresenter.Factory>();
        Bind<DamagePopupPool>();
        Bind<PlayerPositionToScreenController>();
        Bind<WorldPositionToScreenController>();
        Bind<WorldPositionToScreenDatabase>();
        Bind<WorldPositionToScreenVisibilityChecker>();
    }

    private void BindPlayerInput()
    {
        Bind<PlayerInput>().Eager();
        Bind<PlayerInputHelper>();
        Bind<PassThroughMediator>();
        Bind<TouchPriorityController>();
    }
}
