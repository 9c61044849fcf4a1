/*
 * Makes the templates for the marks that hits leave: a decal on a child raised off the surface, a
 * FadingMark beside it, and a ContactEffectBehaviour on the root that takes the decal as its mesh
 * for checking the surface. Crater, Scorch and Splash paint their textures by radius and turn
 * through Sprites.Round. The behaviour and the FadingMark get the same Seconds, so the fade
 * reaches zero as the effect's duration ends.
 */
using Content.Kit;
using Core.Weapons.BulletEffects;

namespace Content.Effects;

/// <summary>What stays on a surface for a while after a hit.</summary>
internal static class Marks
{
    /// <summary>How far a mark floats above its surface, so that the test for that surface starts outside it.</summary>
    public const float Lift = 0.012f;

    private const float Seconds = 9;

    /// <summary>
    /// Stands above Scorch because static initialisers run from top to bottom and the painter of
    /// Scorch reads it.
    /// </summary>
    private static readonly Color Hole = Color.Hex(0x14110F);

    public static Texture Scorch { get; } = Sprites.Round(256, (radius, turn, at) =>
    {
        var reach = 0.55f + 0.3f * Noise.Value(turn * 34, 0, 5, 34) + 0.15f * Noise.Value(turn * 9, 0, 6, 9);
        return Hole.WithAlpha(Noise.Step(reach, 0.15f, radius) * (0.7f + 0.28f * Noise.Tiled(at.X, at.Y, 12, 12, 3)));
    });

    /// <summary>
    /// Evaluated on each read, which paints the four craters again; Scorch and Splash are reused.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        Mark("Mark.Stone", 0.15f, Crater(rim: Color.Hex(0xCFCABF), raggedness: 0.35f, points: 11)),
        Mark("Mark.Metal", 0.11f, Crater(rim: Color.Hex(0xD5DADF), raggedness: 0.14f, points: 8)),
        Mark("Mark.Wood", 0.14f, Crater(rim: Color.Hex(0xE3BF86), raggedness: 0.55f, points: 19)),
        Mark("Mark.Earth", 0.2f, Crater(rim: Color.Hex(0x3A2C1F), raggedness: 0.4f, points: 9)),
        Mark("Mark.Burn", 0.28f, Scorch),
        Mark("Mark.Splash", 0.7f, Splash),
    ];

    public static Texture Splash { get; } = Sprites.Round(128, (radius, turn, at) =>
    {
        var reach = 0.2f + 0.32f * MathF.Pow(Noise.Value(turn * 13, 0, 2, 13), 2);
        var (fromDrop, _, drop) = Noise.Cells(at.X, at.Y, 9, 9, seed: 4);
        // Falls to 0 at radius 0.95, so loose drops shrink towards the edge instead of being cut
        // off by the end of the texture.
        var dropSize = 0.55f * drop * Maths.Clamp01(0.95f - radius);
        var cover = MathF.Max(Noise.Step(reach + 0.03f, reach, radius), Noise.Step(dropSize, dropSize - 0.05f, fromDrop));
        return EffectColors.Blood.Shade(0.45f).WithAlpha(cover * 0.85f);
    });

    private static Texture Crater(Color rim, float raggedness, int points) => Sprites.Round(64, (radius, turn, _) =>
    {
        // Noise of 0 leaves the rim's end at 0.68; noise of 1 pulls it in by the raggedness, for
        // wood to 0.13.
        var edge = 0.68f - raggedness * Noise.Value(turn * points, 0, points, points);
        var chipped = Color.Lerp(Hole, rim.Shade(0.7f + 0.3f * Noise.Value(turn * 7, 0, 1, 7)), Noise.Step(0.2f, 0.34f, radius));
        var stain = Hole.WithAlpha(0.55f * Noise.Step(1, 0.3f, radius));
        return Color.Lerp(chipped, stain, Noise.Step(edge - 0.05f, edge + 0.05f, radius));
    });

    private static Template Mark(string name, float size, Texture texture) => new(name, root =>
    {
        var face = root.Child("Face", Vector3.Forward * Lift);
        var decal = face.Add(new Decal(texture));
        face.Add(new FadingMark(decal, size, Seconds));
        root.Add(new ContactEffectBehaviour { Duration = Seconds, SurfaceCheckMesh = decal });
    });
}

/// <summary>Gives a mark a turn and a size of its own each time it is used, and fades it before it is taken away.</summary>
internal sealed class FadingMark(Decal decal, float size, float seconds) : Component
{
    private const float FadeSeconds = 1.5f;

    private float _endsAt;

    protected override void OnEnable()
    {
        _endsAt = Time.Now + seconds;
        Owner.LocalRotation = Quaternion.Euler(0, 0, Rng.Show.Range(0f, 360f));
        Owner.LocalScale = new(size * Rng.Show.Range(0.85f, 1.15f));
    }

    /// <summary>
    /// Full until 1.5 seconds are left, thus for the first 7.5 of 9; with 0.75 left the alpha is
    /// 0.5.
    /// </summary>
    protected override void OnLateUpdate() => decal.Tint = Color.White.WithAlpha(Maths.Clamp01((_endsAt - Time.Now) / FadeSeconds));
}
