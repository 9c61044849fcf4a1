/*
 * Drives the bots' senses in two ways: Update runs the polling sensors on a timer, and
 * OnPlayerShot runs the sound sensors at once with the shooter's id. Both walk the same list of
 * bots, which the enable and disable signals maintain. Each sensor finishes with all the bots
 * before the next one starts, so the order of the injected list decides whose results a later
 * sensor can use.
 */
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;

namespace Core.Ai.Sensors;

public interface IAiSensor
{
    void Refresh(AiEntity owner);
}

public interface IAiSoundSensor
{
    void RefreshWithSoundSource(AiEntity owner, PlayerId noiseMakerId);
}

/// <summary>Lets the bots look a few times a second, and listen at every shot.</summary>
public sealed class AiSensorRefreshSystem(
    List<IAiSensor> sensors,
    List<IAiSoundSensor> soundSensors,
    PlayersContext players,
    AiSettings settings) : IUpdatable, IPlayerShotListener, IPlayerEnableListener, IPlayerDisableListener
{
    private readonly List<AiEntity> _entities = [];
    private float _timer;

    public void Update(float deltaTime)
    {
        _timer += deltaTime;
        // The setting is an interval in the unit of deltaTime, not a frequency.
        if (_timer < settings.SensorsRefreshRate)
        {
            return;
        }

        // The overshoot is dropped, so an interval of 0.25 with frames of 0.1 really lasts 0.3.
        _timer = 0;
        foreach (var sensor in sensors)
        {
            foreach (var entity in _entities)
            {
                if (entity.IsEnabled)
                {
                    sensor.Refresh(entity);
                }
            }
        }
    }

    public void OnPlayerShot(PlayerShotSignal signal)
    {
        foreach (var sensor in soundSensors)
        {
            foreach (var entity in _entities)
            {
                if (entity.IsEnabled)
                {
                    sensor.RefreshWithSoundSource(entity, signal.OwnerId);
                }
            }
        }
    }

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        // Participants that are not bots give null here. The Contains test keeps a repeated signal
        // from making a bot sense twice a round.
        if (players.BotOf(signal.Player) is { } bot && !_entities.Contains(bot))
        {
            _entities.Add(bot);
        }
    }

    public void OnPlayerDisable(PlayerDisableSignal signal)
    {
        if (players.BotOf(signal.Player) is { } bot)
        {
            _entities.Remove(bot);
        }
    }
}
