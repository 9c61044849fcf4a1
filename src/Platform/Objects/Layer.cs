/*
 * Layers are bit positions in a LayerMask, so sets combine with plain bit operations. Player is 2
 * and Obstacle 4, so their mask is 4 | 16 = 20.
 */
namespace Platform;

/// <summary>What an object is to physics queries and cameras.</summary>
public enum Layer
{
    /// <summary>
    /// The order sets each layer's bit, so inserting one renumbers those after it.
    /// </summary>
    Default,
    IgnoreRaycast,
    Player,
    Interactable,
    Obstacle,
    InvisibleObstacle,
    BodyHitboxes,
    Ui,
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    public static implicit operator LayerMask(Layer layer) => new(1 << (int)layer);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        // Starts with no bits, so an empty call matches no layer.
        LayerMask mask = default;
        foreach (var layer in layers)
        {
            mask |= layer;
        }

        return mask;
    }

    public bool Has(Layer layer) => (Bits & 1 << (int)layer) != 0;
}
