/*
 * Turns a tween's elapsed fraction into eased progress, with QuadOut in force until With picks
 * another curve, since it has the enum's zero value.
 */
namespace Platform.Tweening;

/// <summary>How a tween's progress runs; the first is the default.</summary>
public enum Ease
{
    QuadOut,
    QuadIn,
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    BackOut,
    ElasticOut,
}

public static class Easing
{
    /// <summary>
    /// The ends are exact for each curve; between them BackOut overshoots, giving 1.0875 at t =
    /// 0.5.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.QuadOut => t * (2 - t),
        Ease.QuadIn => t * t,
        Ease.SineIn => 1 - float.CosPi(t / 2),
        Ease.SineOut => float.SinPi(t / 2),
        Ease.SineInOut => (1 - float.CosPi(t)) / 2,
        Ease.BackOut => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.ElasticOut => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t / 0.15f),
        _ => t,
    };
}
