/*
 * Builds the view through a sniper scope and offers it as a database entry for the weapon. When
 * the template runs, Sniper makes a lens box, draws the reticle in it, lays the painted lens over
 * that and adds dark wings at both sides. Square keeps the box fitted to the screen height from
 * then on.
 */
using Game.Common.Windows;

namespace Content.Screens;

/// <summary>What is seen through each sniper weapon.</summary>
public static class Scopes
{
    private const float LensRadius = 0.47f;

    private static readonly Color Rim = Color.Hex(0x05070A);

    private static readonly Sprite Lens = new(Texture.Paint(768, 768, repeats: false, colorAt: (u, v) =>
    {
        // Distance from the centre in lens radii: 1 is the edge of the glass, and the middle of a
        // texture side is 0.5 / 0.47 = 1.06.
        var radius = new Vector2(u - 0.5f, v - 0.5f).Length() / LensRadius;
        var shadow = 0.75f * MathF.Pow(Maths.SmoothStep(0.62f, 1.06f, radius), 3);
        var bezel = Maths.SmoothStep(1.045f, 1.005f, radius) * Maths.SmoothStep(0.998f, 1.004f, radius);
        // The larger alpha wins: a soft shadow of at most 0.75 inside the glass, full opacity from
        // radius 1 outwards.
        return Color.Lerp(Rim, Theme.Raised, bezel * (1 - 0.7f * v)).WithAlpha(MathF.Max(shadow, Maths.SmoothStep(0.994f, 1, radius)));
    }));

    public static SniperScopeDatabaseAsset All { get; } = new([new("Weapon.Sniper", new("Scope.Sniper", Sniper))]);

    private static SniperScopeView Sniper(SceneObject root)
    {
        var lens = root.FullScreen().Box();
        root.Add(new Square(lens));
        Reticle(lens);
        // Added after the reticle, so the opaque rim covers any part of an arm that runs past the
        // glass.
        lens.Cover(Color.White, Lens);

        // Two wings, wider than any screen, black out what the square leaves.
        foreach (var (edge, pivot) in ((Vector2, Vector2)[])[(Anchor.Left, Anchor.Right), (Anchor.Right, Anchor.Left)])
        {
            lens.Add(new Image { Color = Rim }).Along(edge, 3000, inset: 2).Pivot = pivot;
        }

        return root.Add(new SniperScopeView());
    }

    private static void Reticle(Widget lens)
    {
        const float post = 140;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var arm = lens.Box();
            arm.SetAngle(90 * quarter);
            arm.Card(Rim, radius: 0).Sized(1.2f, post).At(Anchor.Bottom, 0, 6);
            arm.Card(Rim, radius: 2).Sized(5, 340).At(Anchor.Bottom, 0, post);
            // Ticks stand 28, 56, 84 and 112 units from the centre, the even ones twice as wide.
            for (var mark = 1; mark <= 4; mark++)
            {
                arm.Card(Rim, radius: 0).Sized(mark % 2 == 0 ? 16 : 8, 1.2f).At(Anchor.Bottom, 0, mark * post / 5);
            }
        }

        lens.Icon(Surfaces.Glow, 16).Colored(Theme.Enemy);
        lens.Icon(Surfaces.Disc, 4).Colored(Color.Hex(0xFF4030));
    }

    private sealed class Square(Widget lens) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        /// <summary>
        /// Turns pixels into canvas units: 1080 pixels at a scale of 1.5 give 720, and 2 more as
        /// overlap.
        /// </summary>
        protected override void OnLateUpdate() => lens.Size = new Vector2(Screen.Height / Canvas.ScaleFactor + 2);
    }
}
