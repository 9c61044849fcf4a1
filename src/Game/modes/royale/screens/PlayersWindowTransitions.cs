using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows;

/// <summary>The way back from the window of the match's players.</summary>
public sealed class PlayersWindowTransitions(IWindowsController windows)
{
    public Action Back { get; } = windows.Back;
}
