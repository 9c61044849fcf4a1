using Game.Common.Windows;

namespace Content.Screens;

/// <summary>The first picture: the name over the coast, and a bar.</summary>
public static class SplashScreen
{
    /// <summary>Paints the large pictures on a worker, so that the first frame need not.</summary>
    public static void PaintAhead() => Task.Run(() => (Coast.Picture.Texture.Pixels, Wordmark.Letters.Texture.Pixels));

    /// <summary>Builds the screen on an object and returns its bar.</summary>
    public static ProgressBarView Build(SceneObject root)
    {
        var screen = root.Add(new Canvas { Order = LoadingScreen.Order + 1, FreesCursor = true });
        screen.Picture(Coast.Picture, SpriteFit.Cover).Stretched();
        screen.Icon(Wordmark.Badge, 104).At(Anchor.Center, 0, 264);
        screen.Picture(Wordmark.Letters).At(Anchor.Center, 0, 144).Sized(760, 112);
        return LoadingScreen.ProgressBar(screen);
    }
}
