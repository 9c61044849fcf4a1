/*
 * Walks a player around the camp to check that its bounds hold, that a seed fixes the path and
 * that water returns the body to land. The long walk is checked after every frame, while the seed
 * test compares a digest of the walk with one printed by a second process.
 */
using System.Diagnostics;
using Core.Assets;
using Core.Characters;
using Core.Players;
using Playtest;

namespace Game.Tests;

public sealed class CampWalkTests
{
    [Fact]
    public void NothingLetsAWandererOutOfTheCampOrThrowsItIntoTheAir()
    {
        using var game = Scenario.In(EScene.Camp);
        var (me, start) = (game.Me, game.Me.Body.Position);
        var body = (IPlayerBodyControllerDebug)me.BodyView.PlayerBodyController;
        var farthest = 0f;
        // Checking at each frame catches a short fall or jolt that the end position would hide.
        game.FrameEnded += () =>
        {
            farthest = MathF.Max(farthest, Vector3.Distance(start, body.Position));
            Assert.True(me.CurrentState is not (ECharacterState.Falling or ECharacterState.Water), $"Fell at {body.Position}");
            Assert.True(body.Velocity.Y < 5.5f, $"Thrown at {body.Position}");
        };

        game.Wander(seconds: 300);

        // The lower bound proves that the wanderer really got about, the upper one that it stayed
        // inside.
        Assert.InRange(farthest, 15, 45);
    }

    [Fact]
    public void TheSameSeedWalksTheSamePathInAnotherProcess()
    {
        string[] arguments = [typeof(Scenario).Assembly.Location, "walk", "--seed", "7", "--seconds", "20"];
        using var other = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

        var digest = Walk.Digest(new() { Seed = 7 }, seconds: 20);

        // ReadToEnd waits until the other process closes its output.
        Assert.Contains(digest, other.StandardOutput.ReadToEnd());
        // Without this, a digest that ignored the walk would pass.
        Assert.NotEqual(digest, Walk.Digest(new() { Seed = 8 }, seconds: 20));
    }

    [Fact]
    public void WaterPutsTheBodyBackOnLandTowardsTheMiddle()
    {
        using var game = Scenario.In(EScene.Camp);
        var sea = game.Get<ISceneInfoDatabase>().Get(EScene.Camp);
        var island = new SceneObject("Island") { Position = new(900, 0, 0) };
        // The box reaches from x 850 to 950 with its top at y 50, so the expected landing point at
        // 940 lies 10 inside the shore nearest the body.
        island.Add(new BoxCollider { Size = new(100, 100, 100) });

        game.Me.Place(new(1000, sea.WaterLevel - 1, 0), Quaternion.Identity);
        game.WaitUntil(() => game.Me.CurrentState == ECharacterState.Water, seconds: 1);
        game.WaitSeconds(2);

        Assert.Equal(ECharacterState.OnGround, game.Me.CurrentState);
        Assert.InRange(Vector3.Distance(new(940, 50, 0), game.Me.Body.Position), 0, 0.5f);
    }
}
