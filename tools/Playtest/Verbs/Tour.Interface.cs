namespace Playtest;

// The screens that belong to no one scene. Each is checked as it is pictured.
public static partial class Tour
{
    public static void Loading(ScenarioOptions options)
    {
        using var game = new Scenario(options);
        game.WaitUntil(() => game.Host.Scenes.FindAll<SplashScreenView>().Count > 0);
        game.Picture("splash");
        game.WaitUntil(() => game.IsLoadingScreenUp && game.Host.Scenes.FindAll<SplashScreenView>().Count == 0);
        game.Step(4);
        game.Picture("loading");
        game.WaitForLoad();

        var holder = game.Host.Scenes.FindAll<LoadScreenView>().Single().TutorialParent;
        holder.Children.Single().IsActive = false;
        foreach (var template in TutorialCards.All.Templates)
        {
            var card = template.Instantiate(holder).Get<ITutorialInstanceView>();
            card.ShowTapButton();
            game.Picture($"card-{template.Name}");
            card.DestroyTutorial();
        }
    }

    public static void Kit(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        var canvas = game.Get<ICanvasProvider>().Canvas.Owner;
        foreach (var sheet in new[] { KitSheets.Controls, KitSheets.AllIcons, KitSheets.Hud })
        {
            var screen = sheet.Instantiate(canvas);
            game.WaitSeconds(0.3f);
            game.Picture($"kit-{sheet.Name}");
            screen.Destroy();
        }
    }
}
