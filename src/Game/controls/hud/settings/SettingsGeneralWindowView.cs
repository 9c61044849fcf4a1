/*
 * Gathers the controls of the general settings window, which must be supplied when the view is
 * built, and detaches them together in Unlisten. A control added here needs its own line there, or
 * its listener stays attached.
 */
using Core.Shared;
using Orvo.VazUdivuz;

namespace Game.BattleRoyale.Windows.Settings;

public sealed class SettingsGeneralWindowView : AWindowViewTemplate, ISoundAndQualityControls
{
    public required Button Close { get; init; }
    public required Button Exit { get; init; }
    public required Slider MusicVolume { get; init; }
    public required Slider SoundVolume { get; init; }
    public required Slider QualityLevel { get; init; }
    public required Toggle Outlines { get; init; }

    public override void Unlisten()
    {
        Close.Unlisten();
        Exit.Unlisten();
        MusicVolume.Unlisten();
        SoundVolume.Unlisten();
        QualityLevel.Unlisten();
        Outlines.Unlisten();
    }
}
