namespace Game.Common.Windows;

/// <summary>The flashes of the HUD. Times are the seconds that one takes to fade.</summary>
public sealed class ScreenHighlightSettings
{
    public float DamageScreenHighlightTime { get; init; } = 0.5f;
    public Color DamageScreenHighlightColor { get; init; } = new(1, 0, 0);
    public Color HitScreenHighlightColor { get; init; } = new(1, 0.92156863f, 0.015686275f);
    public Color ShotScreenHighlightColor { get; init; } = Color.White;
    public float DamageIndicatorHighlightTime { get; init; } = 2.5f;
    public float DamageFrameHighlightTime { get; init; } = 2.5f;
}
