/*
 * Opens and closes a camp stand by its id and checks where the player is put, which way he faces
 * and that the stand opens a second time.
 */
using Content;
using Content.Maps;
using Playtest;

namespace Game.Tests;

public sealed class StandLeavingTests
{
    public static TheoryData<string> Stands => ["Battle", "ShopSkins", "Tank"];

    [Theory]
    [MemberData(nameof(Stands))]
    public void AClosedStandLeavesThePlayerOutsideFacingTheCampAndOpensAgain(string id)
    {
        using var game = Scenario.In(EScene.Camp);
        var stand = Array.Find(MapScenes.Of(EScene.Camp).Markers.Stands, stand => stand.Id == id)!;
        game.WalkTo(stand);
        game.Tap(Key.Escape);
        game.WaitUntil(() => Mouse.IsCaptured, seconds: 1);

        var body = game.Me.BodyView.PlayerBodyController;
        var ring = stand.Ring.Position;
        var outwards = Vector3.Normalize((body.Position - ring) with { Y = 0 });
        // Height is levelled out first. Half the trigger's width plus 0.5 m keeps him outside the
        // ring, and 3 m keeps him near it.
        Assert.InRange(Vector3.Distance(body.Position with { Y = ring.Y }, ring), CampStand.TriggerSize.X / 2 + 0.5f, 3);
        Assert.True(Vector3.Dot(outwards, body.Rotation * Vector3.Forward) > 0.95f, "The player does not face away from the booth.");

        game.WalkTo(stand);
    }
}
