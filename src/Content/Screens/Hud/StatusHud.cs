using Game.Common.Ui.CharacterIndicators;
using Game.Common.Windows;

namespace Content.Screens;

/// <summary>What tints the whole screen or points at an attacker. None of it takes the pointer.</summary>
public static class StatusHud
{
    private const int Sectors = 8;
    private const float SectorRadius = 170;

    private static readonly Color Blood = Color.Hex(0xC4120C);

    private static readonly Sprite Sector = Sprite.Paint(140, 48, painter => painter
        .Fill(Silhouette.Polygon("2,40 ~70,-4 138,40 ~70,22 2,40") + Silhouette.Polygon("58,22 70,4 82,22"), Color.Hex(0x500604, 0.6f))
        .Fill(Silhouette.Polygon("6,37 ~70,1 134,37 ~70,22 6,37") + Silhouette.Polygon("62,22 70,8 78,22"), Color.Hex(0xFF3B2C)));

    public static Template<DamageIndicatorPanelView> DamageIndicator { get; } = new("DamageIndicatorPanel", root =>
    {
        var screen = root.FullScreen();
        return root.Add(new DamageIndicatorPanelView
        {
            DamageFrame = Flashing(screen.Cover(Blood, Edges(clear: 0.88f, strength: 0.3f))),
            DirectionsCenter = [.. Enumerable.Range(0, Sectors).Select(index => Flashing(SectorImage(screen, index)))],
        });
    });

    public static Template<ScreenHighlightPanelView> Highlight { get; } = new("ScreenHighlightPanel", root =>
        root.Add(new ScreenHighlightPanelView { HighlightFlash = Flashing(Backdrop(root).Cover(Color.White, Edges(0.75f, 0.2f))) }));

    public static Template<LowHealthIndicatorPanelView> LowHealth { get; } = new("LowHealthIndicatorPanel", root =>
    {
        var screen = Backdrop(root);
        return root.Add(new LowHealthIndicatorPanelView
        {
            LowHealth = screen.Cover(Blood.Shade(0.7f), Edges(clear: 0.65f, strength: 0.36f)).Faded(0),
            CriticalHealth = screen.Cover(Blood.Shade(0.35f), Edges(clear: 0.5f, strength: 0.5f)).Faded(0),
        });
    });

    public static Template<FullscreenFadePanelView> Fade { get; } = new("FullscreenFadePanel", root =>
        root.Add(new FullscreenFadePanelView { Group = root.FullScreen().Cover(Color.Black).Faded(0) }));

    /// <summary>An empty panel over the whole screen, for what is hung under it at run time.</summary>
    /// <summary>The plates over people, which make room for one another's names.</summary>
    public static Template<CharacterIndicatorsPanelView> Plates { get; } = new(nameof(CharacterIndicatorsPanelView), root =>
    {
        root.Add<PlateDeclutter>();
        return root.FullScreen().Owner.Add<CharacterIndicatorsPanelView>();
    });

    public static Template<T> Holder<T>() where T : Component, new() => new(typeof(T).Name, root => root.FullScreen().Owner.Add<T>());

    private static Flash Flashing(Image image) => image.Owner.Add(new Flash(image));

    private static Image SectorImage(Widget screen, int index)
    {
        var hub = screen.Box();
        hub.SetAngle(-index * DamageIndicatorPanelPresenter.SectorAngle);
        return hub.Picture(Sector).Sized(140, 48).At(Anchor.Center, 0, SectorRadius);
    }

    /// <summary>A soft frame that leaves a share of the screen clear and reaches the strength in the corners.</summary>
    private static Sprite Edges(float clear, float strength) => new(Texture.Paint(96, 96, repeats: false, colorAt: (u, v) =>
    {
        var outwards = MathF.Pow(MathF.Pow(2 * u - 1, 4) + MathF.Pow(2 * v - 1, 4), 0.25f);
        return Color.White.WithAlpha(strength * Maths.SmoothStep(clear, 1.15f, outwards));
    }));

    private static Widget Backdrop(SceneObject root) => root.Add(new KeptBehind()).Owner.FullScreen();

    /// <summary>Stays beneath the other panels, whose numbers must remain readable.</summary>
    private sealed class KeptBehind : Component
    {
        protected override void OnEnable() => Owner.SiblingIndex = 0;
    }
}
