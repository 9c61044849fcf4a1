/*
 * Makes the recipes for the five service scenes, one for each mode. All pairs a scene name with
 * the mode's Installers method, and Context joins three groups into one SceneContext: the common
 * installers, the mode's own and the debugging one. The order of that list matters, so a mode's
 * installer can count on the common ones standing before it.
 */
using Content.Cameras;
using Content.Screens;
using Core.Characters;
using Core.Inventory.Installers;
using Game.Common.Debugging;
using Game.Common.Installers;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.Crosshair;
using Game.Common.Ui.TargetCaptureIndicators;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Content;

/// <summary>One scene for each mode that holds its services and nothing else. The map is loaded beside it.</summary>
public static class ContextScenes
{
    /// <summary>
    /// The methods are passed without being called, so listing the scenes builds no installers. A
    /// new mode needs a line here and an Installers method that takes GameData.
    /// </summary>
    public static SceneRecipe[] All(GameData data) =>
    [
        Context("CampContext", data, CampContext.Installers),
        Context("BattleRoyaleContext", data, BattleRoyaleContext.Installers),
        Context("FiringRangeContext", data, FiringRangeContext.Installers),
        Context("GunfightContext", data, GunfightContext.Installers),
        Context("DeathmatchContext", data, DeathmatchContext.Installers),
    ];

    /// <summary>
    /// Common and mode run inside the recipe's function, not when the recipe is made. Each build of
    /// a scene thus asks for its own lists, and changes in the game data up to then are taken in.
    /// </summary>
    private static SceneRecipe Context(string name, GameData data, Func<GameData, Installer[]> mode) =>
        new(name, root => root.Add(new SceneContext([.. Common(data), .. mode(data), new DebuggingInstaller()])));

    // The players' installer comes before the shared one and the mode's, whose listeners read the records that its fillers make.
    private static Installer[] Common(GameData data) =>
    [
        new VazUdivuzInstaller { CanvasProvider = SceneCanvas.Template },
        new CharacterModelDatabaseInstaller { CharacterModelDatabaseAssets = data.Characters },
        new InventoryInstaller(),
        new InventoryExtensionsInstaller(),
        CameraTemplates.Installer(data),
        new PlayersInstaller(),
        new SharedInstaller(),
        new SharedWindowsTemplatesInstaller
        {
            InventoryUiInstaller = InventoryScreen.Installer(),
            MainWindowView = ControlsHud.MainWindow,
            EmptyWindow = StatusHud.Holder<EmptyWindowView>(),
            MessagePopUpWindow = MessageScreens.PopUp,
            LoadoutWindow = LoadoutScreen.Window,
            TouchInputPanel = ControlsHud.TouchInput,
            JumpButtonPanel = ControlsHud.JumpButton,
            LootPopUpPanel = LootPopUp.Template,
            CrosshairPanel = StatusHud.Holder<CrosshairPanelView>(),
            DamageIndicatorPanel = StatusHud.DamageIndicator,
            ScreenHighlightPanel = StatusHud.Highlight,
            SniperScopePanel = StatusHud.Holder<SniperScopePanelView>(),
            BottomPanel = BottomHud.Template,
            ConsumableButtonPanel = BottomHud.Consumables,
            WeaponButtonsPanel = WeaponHud.Template,
            CharacterIndicatorsPanel = StatusHud.Plates,
            TargetCaptureIndicatorsPanel = StatusHud.Holder<TargetCaptureIndicatorsPanelView>(),
            CharacterDeathIndicatorsPanel = StatusHud.Holder<CharacterDeathIndicatorsPanelView>(),
            InteractablePickUpPanel = WeaponHud.PickUp,
            LowHealthIndicatorPanel = StatusHud.LowHealth,
        },
    ];
}
