namespace Core.Players;

/// <summary>Where a participant stands, faces and aims, as of the last refresh from its scene object.</summary>
public sealed class Body
{
    public const float PlayerRadius = 0.5f;
    public const float PlayerHeight = 2;
    public const float PlayerHeadHeight = 1.6f;

    public static readonly Vector3 CenterOffset = new(0, PlayerHeight / 2, 0);
    public static readonly Vector3 HeadOffset = new(0, PlayerHeadHeight, 0);

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>The line of fire, written by the player's input or by a bot's aiming.</summary>
    public Ray Aim { get; set; }

    public Vector3 CenterPosition => Position + CenterOffset;
}
