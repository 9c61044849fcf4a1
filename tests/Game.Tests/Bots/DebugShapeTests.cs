namespace Game.Tests;

public sealed class DebugShapeTests : HostTest
{
    [Fact]
    public void AConeEndsOnItsBaseAndLastsAsLongAsAsked()
    {
        DebugExtension.DebugCone(Vector3.Zero, new(0, 0, 10), Color.Red, duration: 1);
        DebugExtension.DebugPoint(new(50, 0, 0), Color.Red);
        Host.Current.Step(0.05f);

        Assert.Equal(4 + 2 * 90, DebugLines.Current.All.Count);
        Assert.All(DebugLines.Current.All, line => Assert.Equal(line.To.Z, (line.To with { Z = 0 }).Length(), 0.001f));

        for (var i = 0; i < 21; i++)
        {
            Host.Current.Step(0.05f);
        }

        Assert.Empty(DebugLines.Current.All);
    }
}
