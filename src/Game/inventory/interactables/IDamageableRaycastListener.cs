using Core.Damageable;

namespace Core.Damageable;

/// <summary>Hears what the aim ray finds, at each of its casts.</summary>
public interface IDamageableRaycastListener
{
    void OnDamageableUnderRay(IDamageable damageable, float distance);

    void OnDamageableExitRay(IDamageable damageable);
}
