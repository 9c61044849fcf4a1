/*
 * Pins down the conventions of the maths types: the directions of the axes, angles in degrees, and
 * what comes back for input without a proper answer. Vectors are compared by distance through
 * `AssertNear`, as the results carry rounding errors; the degenerate cases are compared exactly.
 */
namespace Platform.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(-90, 0, 0, 1, 0)]
    [InlineData(0, 180, 0, 0, -1)]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down(float pitch, float yaw, float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction, Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward);
        // `Look` must agree with `Euler` on the same direction, with forward as +Z, right as +X
        // and up as +Y.
        AssertNear(direction, Quaternion.Look(direction) * Vector3.Forward);
    }

    /// <summary>
    /// Angles come back between 0 and 360, so 340 does not turn into -20. At a pitch of 90 yaw and
    /// roll turn about the same axis, and the roll is expected as 0.
    /// </summary>
    [Theory]
    [InlineData(20, 300, 45)]
    [InlineData(340, 10, 200)]
    [InlineData(90, 70, 0)]
    public void Euler_angles_come_back_as_they_went_in(float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles, 0.05f);

    [Fact]
    public void Degenerate_inputs_give_usable_answers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0f, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(30, Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.Blend(default, default, 0.5f));
    }

    /// <summary>
    /// At 0.25 the line from 2 to 6 gives 3; at 2, halfway from 6 down to 0, also 3. Before the
    /// first key and after the last, their values hold.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(2, 3)]
    [InlineData(9, 0)]
    public void A_linear_curve_is_straight_between_its_keys_and_level_outside(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0, 2), (1, 6), (3, 0)).Evaluate(time), 1e-4f);

    [Fact]
    public void An_integer_range_covers_everything_but_its_top()
    {
        var rng = new Rng(7);
        // The seed is fixed, so the 200 draws are the same in each run.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => rng.Range(-1, 2)).Distinct().Order());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}");
}
