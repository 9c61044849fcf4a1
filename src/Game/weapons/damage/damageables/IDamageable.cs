namespace Core.Damageable;

public enum EDamageableType
{
    Player,
}

/// <summary>An object that bullets and the aim ray know as a target.</summary>
public interface IDamageable
{
    DamageableId DamageableId { get; }
    EDamageableType DamageableType { get; }
}

public sealed class DamageableInstanceBehaviour : Component, IDamageable
{
    public DamageableId DamageableId { get; set; }
    public EDamageableType DamageableType { get; set; }

    public void Build(DamageableId id, EDamageableType type) => (DamageableId, DamageableType) = (id, type);
}
