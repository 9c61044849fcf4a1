/*
 * Checks which row of a blend table wins when several match.
 */
using Game.Common.Cameras;

namespace Game.Tests;

public sealed class CameraBlendTests
{
    [Theory]
    [InlineData("FPS", "TPS", 0.5f)]
    [InlineData("Aim", "TPS", 2f)]
    [InlineData("Aim", "FPS", 0.3f)]
    [InlineData("Sniper", "FPS", null)]
    public void An_exact_row_beats_the_last_row_to_a_camera_which_beats_a_row_from_one(string from, string to, float? seconds)
    {
        // Aim to TPS gives 2, as the later of two "Any" rows wins and the row from Aim ranks
        // lower. Sniper to FPS matches nothing and gives null.
        var config = new CameraBlendConfig([Row("Any", "TPS", 1), Row("FPS", "TPS", 0.5f), Row("Any", "TPS", 2), Row("Aim", "Any", 0.3f)]);

        Assert.Equal(seconds, config.GetBlendDefinition(from, to)?.Time);

        static CustomBlend Row(string from, string to, float seconds) => new(from, to, new(BlendStyle.Linear, seconds));
    }
}
