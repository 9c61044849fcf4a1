/*
 * Names the cameras by string and tells which of them are first-person. Ids are equal when their
 * text is, with case counting, so "Fps" does not match the Fps id, whose text is "FPS".
 */
namespace Game.Common.Cameras;

public readonly record struct CameraId(string Value)
{
    public static readonly CameraId Aim = new("Aim");
    public static readonly CameraId Airdrop = new("Airdrop");
    public static readonly CameraId Airplane = new("Airplane");
    public static readonly CameraId Fps = new("FPS");
    public static readonly CameraId Kill = new("Kill");
    public static readonly CameraId Sniper = new("Sniper");
    public static readonly CameraId Tps = new("TPS");
    public static readonly CameraId Walking = new("Walking");

    public static implicit operator CameraId(string value) => new(value);

    public static implicit operator string(CameraId id) => id.Value;

    /// <summary>Whether the camera looks through the player's own eyes.</summary>
    public static bool IsFps(CameraId id) => id == Fps || id == Aim || id == Sniper;

    /// <summary>
    /// Builds a new array on each call. The list is kept by hand, so a new id must be added here
    /// too.
    /// </summary>
    public static CameraId[] GetAllIds() => [Fps, Tps, Airplane, Airdrop, Kill, Sniper, Walking, Aim];

    public override string ToString() => Value;
}
