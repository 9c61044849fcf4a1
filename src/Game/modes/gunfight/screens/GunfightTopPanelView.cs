using Game.FiringRange;

namespace Game.Gunfight.Windows;

/// <summary>The team matches' copy of the range's top controls. No presenter takes it, so it is never shown.</summary>
public sealed class GunfightTopPanelView(TopControls controls) : ATopControlsPanelView(controls);
