/*
 * Opens the match with the teams and weapon mode from the settings, and moves on to the fight once
 * the opening reports that the screen has faded in.
 */
using Game.Common.Gameplay;

namespace Game.Gunfight.Gameplay.Fsm;

/// <summary>Sets the stage while the screen fades in.</summary>
public sealed class GameStartState(TeamMatchOpening opening, IGunfightBombsManager bombs, GunfightSettings settings)
    : BaseGameplayState(EGameplayState.GameStart)
{
    public override void Enter(MatchContext<EGameplayState> context) =>
        opening.Begin(EGameMode.Gunfight, settings.PlayersTeamSettings, settings.WeaponPickMode, LayBombs);

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        opening.IsFadedIn ? EGameplayState.Gunfight : Id;

    /// <summary>
    /// Handed to the opening as a callback, so the opening decides when it runs; in Capture and
    /// Destroy it lays nothing.
    /// </summary>
    private void LayBombs()
    {
        if (settings.VictoryCondition == EVictoryCondition.Dominate)
        {
            bombs.Create();
        }
    }
}
