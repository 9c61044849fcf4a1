/*
 * Tells apart the body parts that a hitbox can stand for.
 */
namespace Core.Players;

public enum EBodyLimb
{
    Head,
    Neck,
    Arm,
    Hand,
    Body,
    Leg,
    Foot,
}
