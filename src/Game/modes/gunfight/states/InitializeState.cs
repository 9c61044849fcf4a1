/*
 * Holds the match in its first state, choosing weapons and darkening the screen, until the shared
 * opening is ready. It passes the news of a loaded scene on to that opening, and polls it on each
 * update.
 */
using Engine.Mediators;
using Game.Common.Gameplay;

namespace Game.Gunfight.Gameplay.Fsm;

/// <summary>Waits in the dark for the map and the start weapons.</summary>
public sealed class InitializeState(TeamMatchOpening opening, GunfightSettings settings)
    : BaseGameplayState(EGameplayState.Initialize), IGameModeLoadedListener
{
    public override void Enter(MatchContext<EGameplayState> context)
    {
        opening.ChooseWeapons(settings.WeaponPickMode);
        opening.Darken();
    }

    public void OnSceneLoaded(EGameMode gameMode) => opening.OnSceneLoaded(EGameMode.Gunfight);

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        opening.IsReady ? EGameplayState.GameStart : Id;
}
