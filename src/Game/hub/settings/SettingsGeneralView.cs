/*
 * Holds the controls of the general settings window, which the presenter fills and listens to. The
 * nickname error is visible only while there is something to say. Unlisten must release what the
 * presenter's Listen attached, so a new control with a handler belongs in both.
 */
using Core.Shared;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

public sealed class SettingsGeneralView : AWindowViewTemplate, ISoundAndQualityControls
{
    public required Button Close { get; init; }
    public required Button ChangeNickname { get; init; }
    public required TextField Nickname { get; init; }
    public required Slider MusicVolume { get; init; }
    public required Slider SoundVolume { get; init; }
    public required Slider QualityLevel { get; init; }
    public required Label NicknameError { get; init; }
    public required Button Language { get; init; }
    public required Button ViewFilter { get; init; }
    public required Toggle Teammates { get; init; }
    public required Toggle Enemies { get; init; }

    public void ShowError(string error)
    {
        NicknameError.Text = error;
        // An empty string hides the label's whole object, so callers clear the error by passing
        // one; null would throw here.
        NicknameError.Owner.IsActive = error.Length > 0;
    }

    public override void Unlisten()
    {
        Close.Unlisten();
        ChangeNickname.Unlisten();
        Nickname.Unlisten();
        MusicVolume.Unlisten();
        SoundVolume.Unlisten();
        QualityLevel.Unlisten();
        Language.Unlisten();
        ViewFilter.Unlisten();
        Teammates.Unlisten();
        Enemies.Unlisten();
    }
}
