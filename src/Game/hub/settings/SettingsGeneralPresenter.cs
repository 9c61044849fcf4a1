/*
 * Drives the general settings window. Show copies the stored values into the controls, and Listen
 * wires the controls to write back to the same services. Language and view filter have windows of
 * their own, opened through the transitions. A nickname must pass the validator before it is
 * stored.
 */
using Core.Shared;
using Game.Common.Installers;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

public interface ISettingsGeneralController : IWindowPresenter;

public sealed class SettingsGeneralTransitions(IWindowsController windows)
{
    public Opener<ISettingsLanguageController> SettingsLanguage { get; } = windows.Window<ISettingsLanguageController>();
    public Opener<ISettingsViewFilterController> SettingsViewFilter { get; } = windows.Window<ISettingsViewFilterController>();
    public Action Back { get; } = windows.Back;
}

/// <summary>The Camp's settings. Every change acts at once.</summary>
public sealed class SettingsGeneralPresenter(
    SettingsGeneralView view,
    SettingsGeneralTransitions transitions,
    INicknameValidator validator,
    IAudioSettingsController audio,
    IQualityChoice quality,
    UiSettings hud,
    ILocalPlayerProfile profile) : AWindowPresenter<SettingsGeneralView>(view), ISettingsGeneralController
{
    public override void Show()
    {
        View.ShowSoundAndQuality(audio, quality);
        View.Nickname.Text = profile.PlayerNickname;
        View.Teammates.IsOn = hud.ShowCharacterIndicatorsTeammates;
        View.Enemies.IsOn = hud.ShowCharacterIndicatorsEnemies;
        // Clears an error left by an earlier visit, since the field now holds the stored nickname.
        View.ShowError("");
        base.Show();
    }

    public override void Listen()
    {
        View.ListenSoundAndQuality(transitions.Back, audio, quality);
        View.Language.ListenClick(transitions.SettingsLanguage.Open);
        View.ViewFilter.ListenClick(transitions.SettingsViewFilter.Open);
        View.Teammates.ListenChanged(isOn => hud.ShowCharacterIndicatorsTeammates = isOn);
        View.Enemies.ListenChanged(isOn => hud.ShowCharacterIndicatorsEnemies = isOn);
        View.Nickname.EditingEnded += ChangeNickname;
        // The button only puts the focus in the field; the change itself happens when editing
        // ends.
        View.ChangeNickname.ListenClick(View.Nickname.Focus);
    }

    private void ChangeNickname(string text)
    {
        if (validator.Validate(text, out var error))
        {
            profile.PlayerNickname = text;
        }

        // A valid name comes with an empty error, which hides the label.
        View.ShowError(error);
        // Writing the stored name back replaces rejected text while the error stays visible: after
        // "abc" the field shows the old nickname again.
        View.Nickname.Text = profile.PlayerNickname;
    }
}
