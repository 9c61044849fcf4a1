/*
 * Runs the screen kit inside a playtest scenario and checks what a player would see of it. The
 * tours must draw their screens without an exception at two window sizes and languages. The static
 * properties of Icons must agree with Icons.All. The last two tests each open a Camp scenario of
 * their own, build controls straight on its canvas, and then try the screen check and the mouse
 * steps on them.
 */
using System.Reflection;
using Content.Screens;
using Engine.PluginWrappers.Localization;
using Orvo.VazUdivuz;
using Playtest;

namespace Tests;

public sealed class ScreenKitTests
{
    [Theory]
    [InlineData(ELanguage.English, 2560, 1080)]
    [InlineData(ELanguage.Russian, 1024, 768)]
    public void TheLoadingScreensAndTheKitReadWell(ELanguage language, float width, float height)
    {
        var options = new ScenarioOptions { Language = language, Size = new(width, height) };

        Assert.Null(Record.Exception(() => Tour.Loading(options)));
        Assert.Null(Record.Exception(() => Tour.Messages(options)));
        Assert.Null(Record.Exception(() => Tour.Kit(options)));
    }

    [Fact]
    public void EveryDrawnIconIsAmongThoseANewLevelPaintsAhead()
    {
        var declared = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(static property => property.PropertyType == typeof(Sprite))
            .Select(static property => property.Name)
            .ToHashSet();
        // Reads the value of each icon property and keeps the names of those whose sprite is in
        // Icons.All.
        var listed = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(static property => property.PropertyType == typeof(Sprite)
                && Icons.All.Contains((Sprite)property.GetValue(null)!))
            .Select(static property => property.Name);

        Assert.Empty(declared.Except(listed));
        // The check above finds icons that All lacks. The count finds the opposite: an entry of
        // All that no property returns raises it, and two properties that share one sprite lower
        // it.
        Assert.Equal(declared.Count, Icons.All.Distinct().Count());
    }

    [Fact]
    public void TheCheckFindsRawTermsAndTextThatDoesNotFit()
    {
        using var game = Scenario.In(EScene.Camp);
        var screen = game.Get<ICanvasProvider>().Canvas;
        screen.Label("No.Such.Term");
        screen.Label().Showing("ERROR_NICKNAME");
        screen.Label().Showing("Far too long for this").Sized(40, 20);
        screen.Label().Showing("Outside").At(Anchor.Left, -20);
        screen.Label("REWARD");
        game.Step();

        // Five labels go up and four must be faulted: two raw terms, one text too long for its 40
        // by 20, and one pushed 20 past the left edge. REWARD is the sound one that must add
        // nothing.
        Assert.Equal(4, ScreenCheck.Faults(game.Host).Count);
    }

    [Fact]
    public void TheStepsWorkTheKitsControlsWithTheMouse()
    {
        using var game = Scenario.In(EScene.Camp);
        var list = game.Get<ICanvasProvider>().Canvas.Owner.Child("Form").Dialog("REWARD", height: 400).Body.Scroll().Grown().Content;
        var (slider, field) = (list.Slider(max: 10, isWhole: true), list.Field());
        // Taller than the dialog's 400, this box pushes the switch added after it out of view, so
        // the click has to reach it inside the scroll.
        list.Box(0, 900);
        var toggle = list.Switch("TAKE");

        game.Slide(slider, 7);
        game.Enter(field, "Tam");
        // The click goes by the text on screen, not by the term TAKE that the switch was built
        // with.
        game.Click("Take");

        Assert.Equal((7, "Tam", true), (slider.Value, field.Text, toggle.IsOn));
    }
}
