namespace Platform;

/// <summary>Colours blended between stops, which come in order of time. Without stops it is white.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
            {
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
            }
        }

        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
