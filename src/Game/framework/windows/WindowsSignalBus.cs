using Engine.SignalBus;

namespace Orvo.VazUdivuz;

/// <summary>Asks the windows to go back a step.</summary>
public sealed record OnBackSignal;

/// <summary>The windows' own signals.</summary>
public sealed class WindowsSignalBus : BaseSignalBus
{
    public WindowsSignalBus() => DeclareSignal<OnBackSignal>();
}
