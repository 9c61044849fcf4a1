/*
 * Identifies a camera by a string compared by value, so a new id made from "FPS" equals Fps and
 * finds the same database entry. Case counts: "Fps" would not match.
 */
namespace Core.Cameras;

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

    public override string ToString() => Value;
}
