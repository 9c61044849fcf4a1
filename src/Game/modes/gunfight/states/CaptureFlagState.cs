/*
 * Runs the part of a match in which the flag is fought over. Entering it blows up the bombs, then
 * starts the flag, its capture time and the ticking, and each update only asks the shared
 * conditions whether the match has ended.
 */
using Core.Characters.Arms;
using Core.Players;
using Game.Common.Gameplay;
using Game.Common.Windows;

namespace Game.Gunfight.Gameplay.Fsm;

/// <summary>The fight for the flag.</summary>
public sealed class CaptureFlagState(
    IAimingHelper aiming,
    IArmsContextDatabase arms,
    ILocalPlayerProvider localPlayer,
    IPanelsFsm panels,
    IGunfightBombsManager bombs,
    ICaptureFlagController flag,
    ICaptureTimeController time,
    ICaptureTimeSoundController ticking,
    IGameOverConditions conditions) : BaseGameplayState(EGameplayState.CaptureFlag)
{
    public override void Enter(MatchContext<EGameplayState> context)
    {
        // Leaving a scope restores the HUD state before it, so that has to come before the switch.
        aiming.StopAiming(arms.Get(localPlayer.Id));
        panels.Switch(EPanelsFsmState.CaptureFlag);
        bombs.BlowUp();
        flag.Start();
        // This only hooks the capture time to the shared timer; the countdown itself begins when
        // Capture is called.
        time.Start();
        ticking.Start();
    }

    public override void Exit(MatchContext<EGameplayState> context)
    {
        // Both stops unhook their handlers, so whatever the timer does afterwards neither ticks
        // nor counts as a capture.
        time.Stop();
        ticking.Stop();
    }

    public override EGameplayState Update(MatchContext<EGameplayState> context, float deltaTime) =>
        conditions.GameIsOver ? EGameplayState.GameOver : Id;
}
