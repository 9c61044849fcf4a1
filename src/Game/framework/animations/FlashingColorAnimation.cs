/*
 * Supplies the colours for the cycle that ARepeatedAnimation runs: Apply blends from the flash to
 * the default, and Rest sets the default.
 */
namespace Game.Common.Components;

/// <summary>Now and then tints some graphics with a flash that fades.</summary>
public sealed class FlashingColorAnimation : ARepeatedAnimation
{
    public required Graphic[] Graphics { get; init; }
    public Color ColorFlash { get; init; } = Color.Red;
    public Color ColorDefault { get; init; } = Color.White;
    public float TimeFlashing { get; init; } = 1;

    protected override float Seconds => TimeFlashing;

    /// <summary>
    /// With TimeFlashing 2, a time of 0.5 is a quarter of the way to the default.
    /// </summary>
    protected override void Apply(float time) => Tint(Color.Lerp(ColorFlash, ColorDefault, time / TimeFlashing));

    protected override void Rest() => Tint(ColorDefault);

    private void Tint(Color color)
    {
        foreach (var graphic in Graphics)
        {
            graphic.Tint = color;
        }
    }
}
