/*
 * Builds two full-screen layers, the house advertisement and the video screen, both on the opaque
 * black canvas that Cover makes. Register must run before either ad placement can find its
 * template here or the two button pictures can be looked up by name. The video layer starts
 * hidden, while the advertisement is visible as soon as it is created.
 */
using Engine.PluginWrappers.Advertisings;
using Engine.PluginWrappers.ShowVideo;

namespace Content.Screens;

/// <summary>The house advertisement, and the screen on which the film about our other game plays.</summary>
public static class PromotionScreens
{
    /// <summary>
    /// One above the loading screen, so that these layers cover it too.
    /// </summary>
    private const int Order = LoadingScreen.Order + 1;

    public static Template<ShowVideoView> Video { get; } = new("ShowVideo", root =>
    {
        // The canvas sits on a child, not on the root, so the screen can be switched off while the
        // view and the player on the root stay active.
        var screen = Cover(root.Child("Screen"));
        var video = screen.Picture().Stretched();
        var buttons = screen.Box().Stretched();
        // An invisible cover makes the whole screen clickable. The download and close pictures are
        // added after it and so lie on top, which lets the close button take its own clicks.
        var area = buttons.Cover(Color.Clear).Clickable();
        var download = buttons.Picture();
        download.Title("Promotion.Download", 26).Colored(Theme.Ink).At(Anchor.Center);
        var close = buttons.Picture();
        screen.Owner.IsActive = false;
        return root.Add(new ShowVideoView
        {
            Player = root.Add<VideoPlayer>(),
            Screen = screen.Owner,
            Video = video,
            Buttons = buttons.Owner,
            DownloadArea = area,
            DownloadPicture = download,
            Close = close.Clickable().WithHotkey(Key.Escape, isPrinted: false),
            ClosePicture = close,
        });
    });

    private static Template<AdvertisementView> HouseAdvertisement { get; } = new("Advertisement", root =>
    {
        var screen = Cover(root);
        screen.Picture(Coast.Picture, SpriteFit.Cover).Stretched();
        var card = screen.Panel().AsColumn(16).Padded(40, 32).At(Anchor.Center).Wide(640);
        card.Caption("Promotion.Advertisement").Centered();
        card.Picture(Wordmark.Badge).Tall(112);
        card.Title("Promotion.Headline", 32).Centered();
        card.Paragraph("Promotion.Text", size: 20).Centered();
        card.Bar(out var progress);
        var skip = screen.Button("Promotion.Skip").At(Anchor.TopRight, 24, 24).WithHotkey(Key.Escape);
        return root.Add(new AdvertisementView { Seconds = 5, Skip = skip, Progress = progress });
    });

    public static void Register(Host host)
    {
        // Interstitial and rewarded placements share one template, so a change to its layout or
        // its 5 seconds affects both.
        host.Advertisements.Placements[AdsInterstitial.PlacementID] = HouseAdvertisement;
        host.Advertisements.Placements[AdsRewarded.PlacementID] = HouseAdvertisement;
        // The circle's radius of 26 leaves a margin of 6 on the 64-unit sheet, and the cross runs
        // from 22 to 42, centred on 32.
        host.Resources.Register("Video/ButtonClose", () => Sprite.Paint(64, 64, sheet => sheet
            .Fill(Silhouette.Circle(32, 32, 26), Theme.Ink.WithAlpha(0.8f))
            .Fill(Silhouette.Line(4.5f, "22,22 42,42") + Silhouette.Line(4.5f, "42,22 22,42"))));
        host.Resources.Register("Video/ButtonDownload", () => Sprite.Paint(320, 72, sheet => sheet
            .Fill(Silhouette.Box(0, 0, 320, 72, 12), Theme.Amber.Shade(1.1f), Theme.Amber.Shade(0.9f))));
    }

    /// <summary>
    /// Besides drawing black, the canvas takes hits, frees the cursor and blocks hotkeys, so that
    /// input does not reach the game underneath.
    /// </summary>
    private static Canvas Cover(SceneObject owner)
    {
        var canvas = owner.Add(new Canvas { Order = Order, TakesHits = true, FreesCursor = true, BlocksHotkeys = true });
        canvas.Cover(Color.Black);
        return canvas;
    }
}
