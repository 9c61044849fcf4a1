/*
 * Runs two countdowns in OnRefresh: the wait since the last damage must run out before the pause
 * between ticks starts to move. OnDamageApplied restarts the first, using the timeout that OnAdd
 * read from the model.
 */
using Core.PlayersDamage;

namespace Core.PlayersCharacter;

/// <summary>Heals in ticks, once its character has gone unhurt for a while.</summary>
public sealed class HealthRegenerationAura() : ABaseAura("HealthRegeneration"), IAuraPlayerDamageListener
{
    private float _pause;
    private float _waitAfterDamage;
    private float _timeAfterDamage;

    public override void OnAdd() => _waitAfterDamage = Model.RegenerationTimeoutAfterDamage;

    public override void OnRefresh(float deltaTime)
    {
        _timeAfterDamage -= deltaTime;
        if (_timeAfterDamage > 0)
        {
            return;
        }

        _pause -= deltaTime;
        if (_pause > 0)
        {
            return;
        }

        Model.Health = Math.Clamp(Model.Health + Model.HealthRegeneration, 0, Model.HealthMaximum);
        _pause = Model.HealthRegenerationPeriod;
    }

    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        if (signal.TargetId != Core.Target)
        {
            return;
        }

        // With no pause left over, the first tick comes in the same refresh that ends the wait.
        _pause = 0;
        _timeAfterDamage = _waitAfterDamage;
    }
}
