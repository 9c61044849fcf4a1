/*
 * Rescues a body from the water. Enter looks for land along the line to the world's origin and
 * teleports the body just above it; the next Update hands over to Falling, which brings it to the
 * ground.
 */
using Core.Assets;
using Core.Assets.DatabaseAssets;
using Engine.Logging;

namespace Core.Characters;

/// <summary>Nobody swims: a body in the water is dropped onto the land that lies towards the middle of the map.</summary>
public sealed class WaterState(IGameModeSwitcher gameModeSwitcher, ISceneInfoDatabase sceneInfos) : ACharacterState(ECharacterState.Water)
{
    private const float DistanceToGround = 2;
    private const float SearchStep = 10;
    private const int TriesFromShore = 5;
    private const int TriesFromBody = 100;

    public override void Enter(CharacterContext context)
    {
        var body = context.BodyView.PlayerBodyController;
        var land = FindLand(body.Position, sceneInfos.Get(gameModeSwitcher.CurrentScene));
        body.Teleport(land + Vector3.Up * DistanceToGround);
    }

    public override ECharacterState Update(CharacterContext context, float deltaTime) => ECharacterState.Falling;

    private static Vector3 FindLand(Vector3 position, SceneInfo scene)
    {
        // The origin counts as the middle of the map, so the reversed position points inland.
        var inland = (-position).Normalized;
        var sky = Vector3.Up * scene.HighestHeight;
        // With a shore height the search starts at the shore and reaches 50 units inland in steps
        // of 10; without one it starts at the body and reaches 1000.
        var (start, tries) = scene.ShoreHeight > 0 ? (FindShore(position, inland, scene), TriesFromShore) : (position, TriesFromBody);

        for (var attempt = 1; attempt <= tries; attempt++)
        {
            // Each ray starts high above the terrain and points down, so the first hit is the top
            // surface at that spot.
            if (Physics.Raycast(new Ray(start + sky + inland * (SearchStep * attempt), Vector3.Down), out var ground))
            {
                return ground.Point;
            }
        }

        D.Error("We cannot find the shore. it's something weird !");
        // With no land found, the body is put high above the origin and falls from there.
        return sky;
    }

    private static Vector3 FindShore(Vector3 position, Vector3 inland, SceneInfo scene)
    {
        // The ray runs level with half the shore's height to hit its slope from the side, and no
        // farther than the origin's distance. A miss starts the search at the origin.
        var ray = new Ray(position with { Y = scene.ShoreHeight / 2 }, inland);
        return Physics.Raycast(ray, out var shore, position.Length()) ? shore.Point : Vector3.Zero;
    }
}
