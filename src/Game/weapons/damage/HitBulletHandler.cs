using Core.Players;
using Core.Weapons.Bullets;

namespace Core.PlayersDamage;

/// <summary>Queues the damage of every bullet hit that is allowed to hurt.</summary>
public sealed class HitBulletHandler : IDisposable
{
    private readonly ICharacterDatabase _characters;
    private readonly IDamageWeaponEvaluator _evaluator;
    private readonly IBulletHitPublisher _publisher;
    private readonly IDamageController _damage;

    public HitBulletHandler(
        ICharacterDatabase characters,
        IDamageWeaponEvaluator evaluator,
        IBulletHitPublisher publisher,
        IDamageController damage)
    {
        _characters = characters;
        _evaluator = evaluator;
        _publisher = publisher;
        _damage = damage;
        publisher.OnBulletHit += OnBulletHit;
    }

    public void Dispose() => _publisher.OnBulletHit -= OnBulletHit;

    private void OnBulletHit(BulletHitData hit)
    {
        // A shooter can leave the match while its bullet is under way.
        if (_characters.Has(hit.DealerId) && _damage.CanAddDamage(hit.DealerId, hit.TargetId))
        {
            var entry = _evaluator.Evaluate(_characters.Get(hit.DealerId), _characters.Get(hit.TargetId), hit.Weapon, hit);
            _damage.AddDamage(hit.TargetId, entry);
        }
    }
}
