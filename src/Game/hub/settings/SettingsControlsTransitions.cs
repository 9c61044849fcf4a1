using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

/// <summary>The way back from a page of the controls.</summary>
public sealed class SettingsControlsTransitions(IWindowsController windows)
{
    public Action Back { get; } = windows.Back;
}
