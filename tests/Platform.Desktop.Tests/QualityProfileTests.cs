/*
 * Pins which quality levels soften shadow edges, by asking the profile of each level directly,
 * with no window or renderer.
 */
using Platform.Desktop.Rendering;

namespace Platform.Desktop.Tests;

public sealed class QualityProfileTests
{
    /// <summary>
    /// One expected value stands for both halves of the pair, so a profile that softened
    /// differently in software would fail.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.Low, false)]
    [InlineData(QualityLevel.Medium, true)]
    [InlineData(QualityLevel.High, true)]
    public void Shadow_edges_are_softened_on_medium_and_high_alone_on_a_card_and_in_software(QualityLevel level, bool softens) =>
        Assert.Equal((softens, softens), (QualityProfile.Of(level, inSoftware: false).SoftensShadows, QualityProfile.Of(level, inSoftware: true).SoftensShadows));
}
