using Core.Players;

namespace Core.Weapons.Bullets;

/// <summary>Lets a strike follow the attacker's aim through its wind-up.</summary>
public sealed class MeleeWeaponCorrection(Body playerBody) : IBulletMovingStrategy
{
    public Vector3 Position => playerBody.Aim.Origin;
    public Vector3 Direction => playerBody.Aim.Direction;
    public float Velocity => 1;

    public void Launch(Vector3 position, Vector3 direction, float velocity)
    {
    }

    public void Move(float deltaTime)
    {
    }
}
