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

    [Fact]
    public void ALineOfSightIsDrawnRedWithACrossAtAWallAndGreenShortOfIt()
    {
        new SceneObject("Wall") { Position = new(0, 1, 5) }.Add(new BoxCollider { Size = new(4, 4, 0.5f) });
        Host.Current.Step(0.05f);
        var sight = new VisionLineRayCast();

        Assert.False(sight.IsUnobstructedDebug(new(0, 1, 0), new(0, 1, 10)));
        Assert.True(sight.IsUnobstructedDebug(new(0, 1, 0), new(0, 1, 4)));

        Assert.Equal([Color.Red, Color.Red, Color.Red, Color.Red, Color.Green], DebugLines.Current.All.Select(line => line.Color));
        Assert.Equal(4.75f, DebugLines.Current.All[0].From.Z, 0.01f);
        Assert.Equal(new Vector3(0, 1, 10), DebugLines.Current.All[3].To);
        Assert.Equal(sight.IsUnobstructed(new(0, 1, 0), new(0, 1, 10)), sight.IsUnobstructedDebug(new(0, 1, 0), new(0, 1, 10)));
    }
}
