/*
 * Each update turns the local player's health into a percentage of its maximum, maps that to a
 * band and fires a signal when the band differs from the stored one. The character is looked up
 * when the local player is added; until then, or while it has no model, Update does nothing.
 */
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Core.PlayersDamage;

/// <summary>Announces when the local player's health passes from one band into another.</summary>
public sealed class LocalPlayerHealthObservable(PlayersContext players, LocalPlayerHealthObservable.Settings settings, IPlayerBus bus)
    : ILocalPlayerAddedListener, IUpdatable
{
    private Character? _character;
    /// <summary>
    /// Starts at the enum's zero value, so the first update fires unless the computed band equals
    /// it.
    /// </summary>
    private EHealthLevel _level;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _character = players.Get<Character>(signal.Player.Id);

    public void Update(float deltaTime)
    {
        if (_character?.CurrentModel is not { } model)
        {
            return;
        }

        var level = LevelOf(model.Health * 100 / model.HealthMaximum);
        if (level != _level)
        {
            _level = level;
            bus.Fire(new LocalPlayerHealthChangedSignal(level));
        }
    }

    /// <summary>
    /// The critical bound is tested before the low one, and both are exclusive: with the defaults,
    /// 15 percent is Low and 30 is Normal.
    /// </summary>
    private EHealthLevel LevelOf(float percent) => percent switch
    {
        <= 0 => EHealthLevel.ZeroDeath,
        _ when percent < settings.CriticalHealthPercent => EHealthLevel.Critical,
        _ when percent < settings.LowHealthPercent => EHealthLevel.Low,
        _ => EHealthLevel.Normal,
    };

    public sealed class Settings
    {
        public float LowHealthPercent { get; init; } = 30;
        public float CriticalHealthPercent { get; init; } = 15;
    }
}
