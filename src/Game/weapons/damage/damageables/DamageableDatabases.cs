/*
 * Two registries share one key: the first leads from an id to the damageable, the second to the
 * player it belongs to.
 */
using Core.Database;

namespace Core.Damageable;

public interface IDamageableDatabase : IDatabase<DamageableId, IDamageable>;

public sealed class DamageableDatabase : ADatabase<DamageableId, IDamageable>, IDamageableDatabase;

public interface IDamageablePlayerDatabase : IDatabase<DamageableId, PlayerId>;

public sealed class DamageablePlayerDatabase : ADatabase<DamageableId, PlayerId>, IDamageablePlayerDatabase;
