/*
 * Pictures the screens that can appear over any scene: splash, loading screen and tutorial cards,
 * then pop-up messages and save warnings, then the interface kit's sheets. The messages are opened
 * through the game's window controller, while cards and sheets are instantiated from their
 * templates and removed again before the next one. The save warnings come last in their session,
 * because they damage the stored preferences and restart the game.
 */
using Content.Characters;
using Content.Screens;
using Core.GameMode.SceneTutorial;
using Core.Shared;
using Engine.PluginWrappers.Localization;
using Game.Common.Initialization;
using Game.Common.Windows;
using Orvo.DataService;
using Orvo.VazUdivuz;

namespace Playtest;

// The screens that belong to no one scene. Each is checked as it is pictured.
public static partial class Tour
{
    public static void Loading(ScenarioOptions options)
    {
        // Built directly instead of through Scenario.In, so that the start of the game can be
        // watched from the splash screen on.
        using var game = new Scenario(options);
        game.WaitUntil(() => game.Host.Scenes.FindAll<SplashScreenView>().Count > 0);
        game.Inspect("splash", seconds: 0);
        // Both conditions are needed, as the splash may still cover the loading screen when that
        // comes up.
        game.WaitUntil(() => game.IsLoadingScreenUp && game.Host.Scenes.FindAll<SplashScreenView>().Count == 0);
        game.Inspect("loading", seconds: 0.1f);
        game.WaitForLoad();

        var holder = game.Host.Scenes.FindAll<LoadScreenView>().Single().TutorialParent;
        // Hides the card that the loading screen chose itself, so that it does not show behind the
        // ones added here. Single also makes the run fail if there is not exactly one.
        holder.Children.Single().IsActive = false;
        foreach (var template in TutorialCards.All.Templates)
        {
            var card = template.Instantiate(holder).Get<ITutorialInstanceView>();
            card.ShowTapButton();
            game.Inspect($"card-{template.Name}");
            card.DestroyTutorial();
        }
    }

    public static void Messages(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        var (windows, texts) = (game.Get<IWindowsController>(), game.Get<ITranslator>());
        windows.Window<IPurchaseInProgressPresenter>().Open();
        game.Inspect("purchase-in-progress");
        // Closed through its view, where the windows below are closed by a key or a button.
        game.Get<PurchaseInProgressView>().Hide();

        windows.Window<IMessagePopUpWindowPresenter, MessageRequest>()
            .Open(new(texts.Get("Tutorial.Drop.Title"), texts.Get("Tutorial.Drop.Text"), texts.Get("TAKE"), texts.Get("SELECT"), _ => { }));
        game.Inspect("message");
        game.Tap(Key.Escape);

        windows.Window<IRewardWindowPresenter, MessageRewardCurrency>().Open(new(1500, ECurrencyType.Soft));
        game.Inspect("reward-money");
        game.Click("TAKE");

        var skin = new ProductId(Skin.All[^1].Id.Value);
        windows.Window<IRewardWindowPresenter, MessageRewardSkin>().Open(new(skin));
        game.Inspect("reward-skin");
        game.Click("SELECT");

        // What the Camp tells of the saves, through the real storage: progress not being saved, and progress started afresh.
        var current = Path.Combine(game.Host.Options.DataFolder, "preferences.dat");
        game.ExpectError("is read-only");
        File.SetAttributes(current, FileAttributes.ReadOnly);
        // Flips a setting so that there is a change to save; the read-only file then makes that
        // save fail.
        game.Get<IGameSettings>().TeammateOutlines = !game.Get<IGameSettings>().TeammateOutlines;
        game.Get<IDataService>().Save();
        game.Inspect("saves-not-saving");
        // The attribute must be cleared before the restart, because writing the damaged text to a
        // read-only file would throw.
        File.SetAttributes(current, FileAttributes.Normal);
        // Damages every file named preferences, whatever its extension, while the game is down. No
        // readable copy is left to load, so the game has to start afresh and say so.
        game.Restart(kill: true, meanwhile: folder => Array.ForEach(
            Directory.GetFiles(folder, "preferences.*"), file => File.WriteAllText(file, "damaged")));
        game.PassLoadingScreen();
        game.Inspect("saves-reset");
    }

    public static void Kit(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        // Sheets are placed on the game's own canvas, so they are drawn as its screens are.
        var canvas = game.Get<ICanvasProvider>().Canvas.Owner;
        foreach (var sheet in new[] { KitSheets.Controls, KitSheets.AllIcons, KitSheets.Hud })
        {
            var screen = sheet.Instantiate(canvas);
            game.Inspect($"kit-{sheet.Name}");
            screen.Destroy();
        }
    }
}
