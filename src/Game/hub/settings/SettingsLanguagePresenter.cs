/*
 * Lets the player switch between English and Russian. A press runs Choose, which sets the
 * translator's language and then marks the buttons again. Listen marks them from the translator's
 * current language, so the window starts in the right state.
 */
using Engine.PluginWrappers.Localization;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

public interface ISettingsLanguageController : IWindowPresenter;

public sealed class SettingsLanguageTransitions(IWindowsController windows)
{
    public Action Back { get; } = windows.Back;
}

public sealed class SettingsLanguageView : ASettingsPageView
{
    public required Button English { get; init; }
    public required Button Russian { get; init; }

    public void Mark(ELanguage current)
    {
        // The current language's button is disabled, so it cannot be chosen again: with English
        // current, only Russian can be pressed.
        English.IsInteractable = current != ELanguage.English;
        Russian.IsInteractable = current != ELanguage.Russian;
    }

    public override void Unlisten()
    {
        // The base releases Back and Close, which View.Listen attached.
        base.Unlisten();
        English.Unlisten();
        Russian.Unlisten();
    }
}

public sealed class SettingsLanguagePresenter(SettingsLanguageView view, SettingsLanguageTransitions transitions, ITranslator translator)
    : AWindowPresenter<SettingsLanguageView>(view), ISettingsLanguageController
{
    public override void Listen()
    {
        View.Listen(transitions.Back);
        View.English.ListenClick(Choose, ELanguage.English);
        View.Russian.ListenClick(Choose, ELanguage.Russian);
        View.Mark(translator.CurrentLanguage);
    }

    private void Choose(ELanguage language)
    {
        translator.SetLanguage(language);
        View.Mark(language);
    }
}
