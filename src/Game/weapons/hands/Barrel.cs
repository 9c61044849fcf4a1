using Core.Players;

namespace Core.Characters.Weapons;

/// <summary>A barrel reaches out of its holder's capsule, and so into walls and past whoever stands close.</summary>
public static class Barrel
{
    private static readonly LayerMask Obstructions = LayerMask.Of(Layer.Default, Layer.Obstacle, Layer.Player);

    /// <summary>The muzzle, or the holder's spine when something lies between the two.</summary>
    public static Vector3 ShotOrigin(Body body, Vector3 muzzle)
    {
        var spine = body.Position with { Y = Math.Clamp(muzzle.Y, body.CenterPosition.Y, body.Position.Y + Body.PlayerHeadHeight) };
        return Physics.Linecast(spine, muzzle, out _, Obstructions) ? spine : muzzle;
    }
}
