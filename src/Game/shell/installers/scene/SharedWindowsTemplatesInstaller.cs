/*
 * Takes the view templates of the shared windows and panels as required properties and registers
 * them with the service collection. InstallBindings binds the windows first, then the panels, and
 * finally includes the inventory's own installer. The presenters for many of these views are bound
 * separately, in SharedInstaller.BindUi. A new panel therefore needs a property here, a BindPanel
 * call below and, if it has a presenter, a registration there.
 */
using Core.Game.Common.ItemLoots;
using Game.BattleRoyale.Windows;
using Game.Common.Loadout;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.TargetCaptureIndicators;
using Game.Common.Windows;
using Game.Inventory.Panels;
using Orvo.VazUdivuz;

namespace Game.Common.Installers;

/// <summary>The windows and HUD panels that the Camp and every match have in common.</summary>
public sealed class SharedWindowsTemplatesInstaller : Installer
{
    /// <summary>
    /// An installer rather than a template: it is not bound as a service but run through Include at
    /// the end of InstallBindings.
    /// </summary>
    public required InventoryUiInstaller InventoryUiInstaller { get; init; }
    /// <summary>
    /// Like the other properties it is required and init-only, so code that creates the installer
    /// must set it in the initializer, and the choice of template cannot change afterwards.
    /// </summary>
    public required Template<MainWindowView> MainWindowView { get; init; }
    public required Template<EmptyWindowView> EmptyWindow { get; init; }
    public required Template<MessagePopUpWindowView> MessagePopUpWindow { get; init; }
    public required Template<LoadoutWindowView> LoadoutWindow { get; init; }
    public required Template<TouchInputPanelView> TouchInputPanel { get; init; }
    public required Template<JumpButtonPanelView> JumpButtonPanel { get; init; }
    public required Template<LootPopUpPanelView> LootPopUpPanel { get; init; }
    public required Template<CrosshairPanelView> CrosshairPanel { get; init; }
    public required Template<DamageIndicatorPanelView> DamageIndicatorPanel { get; init; }
    public required Template<ScreenHighlightPanelView> ScreenHighlightPanel { get; init; }
    public required Template<SniperScopePanelView> SniperScopePanel { get; init; }
    public required Template<BottomPanelView> BottomPanel { get; init; }
    public required Template<ConsumableButtonPanelView> ConsumableButtonPanel { get; init; }
    public required Template<WeaponButtonsPanelView> WeaponButtonsPanel { get; init; }
    public required Template<CharacterIndicatorsPanelView> CharacterIndicatorsPanel { get; init; }
    public required Template<TargetCaptureIndicatorsPanelView> TargetCaptureIndicatorsPanel { get; init; }
    public required Template<CharacterDeathIndicatorsPanelView> CharacterDeathIndicatorsPanel { get; init; }
    public required Template<InteractablePickUpPanelView> InteractablePickUpPanel { get; init; }
    public required Template<LowHealthIndicatorPanelView> LowHealthIndicatorPanel { get; init; }

    /// <summary>
    /// The property alone registers nothing. A template that is set but has no line here stays
    /// unknown to the services, so the properties and these calls must be kept in step.
    /// </summary>
    protected override void InstallBindings()
    {
        Services.BindWindow(EmptyWindow);
        Services.BindWindow(MainWindowView);
        Services.BindWindow(MessagePopUpWindow);
        Services.BindWindow(LoadoutWindow);

        // Panels go through BindPanel and windows through BindWindow, so a view that changes from
        // one kind to the other needs a different call, not just another place in the list.
        Services.BindPanel(TouchInputPanel);
        Services.BindPanel(CrosshairPanel);
        Services.BindPanel(DamageIndicatorPanel);
        Services.BindPanel(ScreenHighlightPanel);
        Services.BindPanel(JumpButtonPanel);
        Services.BindPanel(SniperScopePanel);
        Services.BindPanel(BottomPanel);
        Services.BindPanel(LootPopUpPanel);
        Services.BindPanel(ConsumableButtonPanel);
        // The only panel here that is registered through BindPanelWithInterfaces; keep that call
        // when the list is regrouped.
        Services.BindPanelWithInterfaces(WeaponButtonsPanel);
        Services.BindPanel(CharacterIndicatorsPanel);
        Services.BindPanel(CharacterDeathIndicatorsPanel);
        Services.BindPanel(TargetCaptureIndicatorsPanel);
        Services.BindPanel(InteractablePickUpPanel);
        Services.BindPanel(LowHealthIndicatorPanel);

        // Brings in the bindings of the inventory UI, so whoever installs this class need not
        // install them separately.
        Include(InventoryUiInstaller);
    }
}
