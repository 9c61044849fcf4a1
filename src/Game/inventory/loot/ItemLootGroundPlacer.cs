/*
 * Sets loot down on the floor by casting a ray downwards at the wanted position; several piles are
 * first spread evenly over a circle, and each then goes through the same single-pile step.
 */
using Core.Game.Common.Interactable;

namespace Core.Game.Common.ItemLoots;

public interface IItemLootGroundPlacer
{
    void PlaceOnGround(Vector3 position, IInteractableInstance loot);

    /// <summary>Lays the piles in a ring around the position.</summary>
    void PlaceOnGround(Vector3 position, IInteractableInstance[] loots);
}

public sealed class ItemLootGroundPlacer : IItemLootGroundPlacer
{
    private const float Radius = 1.25f;
    private const float RayLength = 3;
    private static readonly LayerMask Ground = LayerMask.Of(Layer.Default, Layer.Obstacle);

    public void PlaceOnGround(Vector3 position, IInteractableInstance loot)
    {
        // Starting one unit higher catches ground slightly above the position. Of the ray's 3
        // units, 2 are left to search below it.
        var isGrounded = Physics.Raycast(new Ray(position + Vector3.Up, Vector3.Down), out var hit, RayLength, Ground);
        if (!isGrounded)
        {
            Log.Warning($"PlaceOnGround: failed: {position}");
        }

        // On a miss the pile is still placed, upright at the position as given.
        loot.SetPosition(isGrounded ? hit.Point : position);
        loot.SetRotation(isGrounded ? hit.Normal : Vector3.Up);
    }

    public void PlaceOnGround(Vector3 position, IInteractableInstance[] loots)
    {
        for (var i = 0; i < loots.Length; i++)
        {
            // Four piles stand at 0, 90, 180 and 270 degrees. An empty array never reaches the
            // division.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / loots.Length);
            PlaceOnGround(position + Radius * new Vector3(sin, 0, cos), loots[i]);
        }
    }
}
