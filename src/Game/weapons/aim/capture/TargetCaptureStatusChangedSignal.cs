/*
 * Defines the stages of a target capture and the signal that announces a change of stage, with a
 * handler that passes it from the bus to the listeners.
 */
using Core.Players;
using Engine.SignalBus;

namespace Core.Characters.Weapons;

public enum ECaptureStatus
{
    /// <summary>
    /// Must stay first: as the default value, it is the status of a new TargetInfo.
    /// </summary>
    Empty,
    Capturing,
    Captured,
    /// <summary>
    /// In aim, but the captured targets already take up the loaded rounds.
    /// </summary>
    Problems,
}

public sealed record TargetCaptureStatusChangedSignal(PlayerId PlayerId, ECaptureStatus Status);

public interface ITargetCaptureStatusChangedListener
{
    void OnTargetCaptureStatusChanged(TargetCaptureStatusChangedSignal signal);
}

public sealed class TargetCaptureStatusChangedHandler(IPlayerBusSubscriber bus, List<ITargetCaptureStatusChangedListener> listeners)
    : ASignalHandler<TargetCaptureStatusChangedSignal, ITargetCaptureStatusChangedListener>(
        bus, listeners, (l, s) => l.OnTargetCaptureStatusChanged(s));
