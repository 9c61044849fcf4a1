/*
 * Moves each box to a random free point and, where a ray finds ground, sets it on the surface and
 * aligns it with the slope.
 */
using Core.Game.Common.Interactable;
using Game.Common.SpawnPoints;

namespace Core.Game.Common.ItemBoxes;

/// <summary>Stands boxes on the map's box points.</summary>
public interface IItemBoxSpawner
{
    void Spawn(IInteractableInstance[] boxes);
}

public sealed class ItemBoxSpawner(ISpawnPointProviderItemBox points) : IItemBoxSpawner
{
    private const float MinDistance = 10;
    private const float RayLength = 2;

    public void Spawn(IInteractableInstance[] boxes)
    {
        // Zip ends with the shorter sequence, so boxes beyond the number of points returned are
        // not moved.
        foreach (var (box, point) in boxes.Zip(points.GetRandomFreePoints(boxes.Length, MinDistance)))
        {
            // The ray starts 1 above the point and is 2 long, so it ends 1 below: for a point at
            // height 5 it searches from 6 down to 4.
            var isGrounded = Physics.Raycast(new Ray(point.Position + Vector3.Up, Vector3.Down), out var hit, RayLength);
            box.SetPosition(isGrounded ? hit.Point : point.Position);
            box.SetRotation(isGrounded ? hit.Normal : Vector3.Up);
        }
    }
}
