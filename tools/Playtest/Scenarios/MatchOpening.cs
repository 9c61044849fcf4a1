using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Game.Deathmatch;

namespace Playtest;

/// <summary>
/// Watches a match from the moment its loading screen awaits the tap: the clock and the score when the player can first act, and
/// how long it then takes until the player is first hurt.
/// </summary>
public sealed class MatchOpening : IDisposable
{
    private readonly Scenario _game;
    private readonly Dictionary<EPlayerTeam, int> _kills = [];
    private float _playableSince = -1;
    private float _lastHealth;

    public MatchOpening(Scenario game)
    {
        _game = game;
        game.Get<IPlayerBusSubscriber>().Subscribe<PlayerDeadSignal>(OnDead);
        game.FrameEnded += OnFrame;
    }

    /// <summary>
    /// Seconds left on the match clock when the player could first act, or when the clock was first set if that came later (the flag's
    /// countdown of a Capture is set a frame after); null when the mode had no clock.
    /// </summary>
    public double? ClockWhenPlayable { get; private set; }

    /// <summary>The player's side first; null in a mode without sides.</summary>
    public int[]? ScoreWhenPlayable { get; private set; }

    public double? FirstDamageSecond { get; private set; }

    /// <summary>Whether the player has been able to act.</summary>
    public bool IsPlayable => _playableSince >= 0;

    public void Dispose() => _game.FrameEnded -= OnFrame;

    private bool CanAct =>
        !_game.Get<ILocalPlayerProvider>().Id.IsNull() && _game.Me.Character.IsAlive() && Mouse.IsCaptured && !_game.IsLoadingScreenUp;

    private float Wholeness => _game.Me.Character.CurrentModel is var model ? model.Health + model.Shield : 0;

    private void OnFrame()
    {
        if (_playableSince < 0)
        {
            if (CanAct)
            {
                (_playableSince, _lastHealth) = (Time.Now, Wholeness);
                ScoreWhenPlayable = Score();
                ReadClock();
            }

            return;
        }

        if (ClockWhenPlayable is null)
        {
            ReadClock();
        }

        if (FirstDamageSecond is null && !_game.Get<ILocalPlayerProvider>().Id.IsNull())
        {
            var health = Wholeness;
            if (health < _lastHealth)
            {
                FirstDamageSecond = Math.Round(Time.Now - _playableSince, 1);
            }

            _lastHealth = health;
        }
    }

    private void ReadClock()
    {
        var timer = _game.Get<ITimer>();
        ClockWhenPlayable = timer.IntegerTime < 0 ? null : Math.Round(timer.CurrentTime, 1);
    }

    private int[]? Score()
    {
        var (teams, mode) = (_game.Get<ILocalPlayerTeamProvider>(), _game.Mode);
        if (mode == EGameMode.Deathmatch)
        {
            var scores = _game.Get<ITeamStatistics>();
            return [scores.GetTeamScore(teams.GetTeam()), scores.GetTeamScore(teams.GetEnemyTeam())];
        }

        return mode == EGameMode.Gunfight ? [_kills.GetValueOrDefault(teams.GetTeam()), _kills.GetValueOrDefault(teams.GetEnemyTeam())] : null;
    }

    // Gunfight keeps no score of its own; the kills of each side stand for it.
    private void OnDead(PlayerDeadSignal signal)
    {
        if (signal.Killer.Type != EPlayerType.Environment)
        {
            var team = _game.Get<ICharacterContextDatabase>().Get(signal.Killer.Id).Character.Team;
            _kills[team] = _kills.GetValueOrDefault(team) + 1;
        }
    }
}
