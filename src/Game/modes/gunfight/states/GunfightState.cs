/*
 * Covers the opening fight of a Gunfight match, with its frame-rate session, its HUD and, in
 * Dominate, its clock and ticking. Each update picks the next state from the victory condition.
 */
using Core.Analytics.Fps;
using Game.Common.Gameplay;
using Game.Common.Windows;

namespace Game.Gunfight.Gameplay.Fsm;

/// <summary>The fight before there is a flag: timed in Dominate, skipped in Capture, the whole match in Destroy.</summary>
public sealed class GunfightState(
    IFpsQualitySessionListener fpsQuality,
    IGunfightTimeController time,
    IGunfightTimeSoundController ticking,
    IPanelsFsm panels,
    IGameOverConditions conditions,
    GunfightSettings settings) : BaseGameplayState(EGameplayState.Gunfight)
{
    private bool IsTimed => settings.VictoryCondition == EVictoryCondition.Dominate;

    public override void Enter(MatchContext<EGameplayState> context)
    {
        fpsQuality.BeginSession();
        if (IsTimed)
        {
            time.Start();
            ticking.Start();
        }

        panels.Switch(EPanelsFsmState.Gunfight);
    }

    public override void Exit(MatchContext<EGameplayState> context)
    {
        fpsQuality.EndSession();
        // The same test guards the starts and the stops, so they pair up only while the victory
        // condition stays unchanged during the state.
        if (IsTimed)
        {
            time.Stop();
            ticking.Stop();
        }
    }

    /// <summary>
    /// The order of the arms matters: a finished match goes to GameOver even if the Dominate clock
    /// stops in the same update. Capture leaves at the first update, while Destroy matches no arm
    /// but the last and stays.
    /// </summary>
    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) => settings.VictoryCondition switch
    {
        _ when conditions.GameIsOver => EGameplayState.GameOver,
        EVictoryCondition.Capture => EGameplayState.CaptureFlag,
        EVictoryCondition.Dominate when !time.IsProcess => EGameplayState.CaptureFlag,
        _ => Id,
    };
}
