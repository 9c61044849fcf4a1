/*
 * Checks which points lie inside a flat wedge and inside a pyramid of view.
 */
using Core.Vision;

namespace Game.Tests;

public sealed class VisionTests
{
    private static readonly Ray _ahead = new(Vector3.Zero, Vector3.Forward);

    /// <summary>
    /// The offset of -1 puts the apex at z = 1, so at z = 2 a right angle reaches 1 to each side:
    /// 0.9 is in, 1.1 is out. The height of 7 plays no part.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 2, true)]
    [InlineData(90, 0.9f, 2, true)]
    [InlineData(90, -1.1f, 2, false)]
    [InlineData(90, 0.4f, 0.5f, false)]
    [InlineData(90, 0, -5, false)]
    [InlineData(180, 0, -5, true)]
    public void AWedgeOpensFromItsApex(float angle, float x, float z, bool isInside) =>
        Assert.Equal(isInside, new HorizontalVisionCone(angle, _ahead, offset: -1).IsInCone(new(x, 7, z)));

    [Theory]
    [InlineData(10, 9, 0, true)]
    [InlineData(10, 11, 0, false)]
    [InlineData(10, 0, 19, true)]
    [InlineData(10, 0, 21, false)]
    [InlineData(-10, 0, 0, false)]
    [InlineData(60, 0, 0, false)]
    public void APyramidIsAsWideAsItsAspectAndEndsAtItsDistance(float x, float y, float z, bool isInside)
    {
        var cone = new VisionCone();
        // At 10 ahead, 90 degrees reach 10 up, and the aspect of 2 makes that 20 sideways.
        cone.Refresh(new Ray(Vector3.Zero, Vector3.Right), fov: 90, aspect: 2, distance: 50, aimOffset: 0);

        Assert.Equal(isInside, cone.IsInCone(new(x, y, z)));
    }
}
