using System.Text;

namespace Core.Analytics.Fps;

/// <summary>Frames in three bands of frame rate: as counts while sampling, as percentages from <see cref="GetQuality"/>.</summary>
public sealed record FpsQuality
{
    private const float HighAbove = 25;
    private const float MediumAbove = 17;

    public int Low { get; set; }

    public int Medium { get; set; }

    public int High { get; set; }

    public void Reset() => Low = Medium = High = 0;

    public void Add(float fps) => _ = fps > HighAbove ? High++ : fps > MediumAbove ? Medium++ : Low++;

    /// <summary>The middle band takes what truncation leaves, so that the three add up to 100.</summary>
    public FpsQuality GetQuality(long counter)
    {
        var low = ShareOf(Low);
        var high = ShareOf(High);
        return new FpsQuality { Low = low, Medium = 100 - low - high, High = high };

        int ShareOf(int frames) => counter == 0 ? 0 : (int)((float)frames / counter * 100);
    }
}

public sealed class FpsQualityEncoder : IParameterEncoder
{
    public bool CanEncode(object? value) => value is FpsQuality;

    public void Encode(StringBuilder buffer, object value)
    {
        var quality = (FpsQuality)value;
        buffer.Append($$"""{"low":{{quality.Low}},"medium":{{quality.Medium}},"high":{{quality.High}}}""");
    }
}
