/*
 * Builds the loading screen's template and the progress bar it shares with SplashScreen. The
 * template lays out the picture, the name, an empty box for a tutorial card, the bar and the hint,
 * then hands the parts to LoadScreenView, which drives them. SplashScreen takes Order plus one, so
 * it lies above this screen.
 */
using Game.Common.Components;
using Game.Common.Windows;

namespace Content.Screens;

/// <summary>The screen that covers a scene switch: the coast, room for a tutorial card, and a bar that gives way to the tap hint.</summary>
public static class LoadingScreen
{
    /// <summary>The canvas order, above every scene's own.</summary>
    public const int Order = 100;

    public static Template<LoadScreenView> Template { get; } = new("LoadScreen", root =>
    {
        var screen = root.Add(new Canvas { Order = Order, TakesHits = true, FreesCursor = true, BlocksHotkeys = true });
        screen.Picture(Coast.Picture, SpriteFit.Cover).Stretched().Colored(Color.White.Shade(0.78f));
        var name = screen.Row(12).At(Anchor.Top, 0, 40);
        name.Icon(Wordmark.Badge, 52);
        // 285 by 42 keeps the proportions of the 760 by 112 letters.
        name.Picture(Wordmark.Letters).Sized(285, 42);

        var cards = screen.Box().Stretched();
        var bar = ProgressBar(screen);
        // Hint and bar are both anchored near the bottom, at 44 and 40, so they would overlap if
        // shown together.
        var hint = screen.Title("Loading.TapToContinue", 22).Colored(Theme.Amber).At(Anchor.Bottom, 0, 44);
        var underline = hint.Cover(Theme.Amber, Surfaces.Band).Along(Anchor.Bottom, 2, inset: -10);
        hint.Owner.Add(new ChangeAlphaAnimation { Image = underline, MinAlpha = 0.15f, TimePhase = 0.8f }).Play();

        return root.Add(new LoadScreenView
        {
            TutorialParent = cards.Owner,
            TapToContinue = hint.Owner,
            ProgressBarView = bar.Owner.Add(new AsyncProgressBarView { ProgressBarView = bar }),
        });
    });

    internal static ProgressBarView ProgressBar(Widget screen)
    {
        var column = screen.Column().At(Anchor.Bottom, 0, 40).Wide(560);
        var percent = column.Heading(size: 18).Showing("0 %").Centered();
        column.Bar(out var fill).Colored(Theme.Raised);
        // Matches the "0 %" text until the view gets its first progress.
        fill.FillAmount = 0;
        return column.Owner.Add(new ProgressBarView { Image = fill, Text = percent });
    }
}
