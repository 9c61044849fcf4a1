namespace Game.Gunfight.Gameplay.Fsm;

/// <summary>Sets the stage while the screen fades in.</summary>
public sealed class GameStartState(TeamMatchOpening opening, IGunfightBombsManager bombs, GunfightSettings settings)
    : BaseGameplayState(EGameplayState.GameStart)
{
    public override void Enter(MatchContext<EGameplayState> context)
    {
        if (settings.VictoryCondition == EVictoryCondition.Dominate)
        {
            bombs.Create();
        }

        opening.Begin(EGameMode.Gunfight, settings.PlayersTeamSettings, settings.WeaponPickMode);
    }

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        opening.IsFadedIn ? EGameplayState.Gunfight : Id;
}
