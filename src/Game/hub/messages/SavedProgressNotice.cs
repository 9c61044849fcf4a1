using Engine.Mediators;
using Engine.PluginWrappers.Localization;
using Orvo.VazUdivuz;

namespace Game.Common.Windows;

/// <summary>What the player has been told in this run about the saved progress.</summary>
public sealed class SavedProgressTold
{
    public bool IsResetTold { get; set; }

    public bool IsNotSavingTold { get; set; }
}

/// <summary>
/// Tells the player in the Camp, once a run each, that what could not be read of damaged saves was started afresh, and
/// that it is not being saved. A match is not interrupted: what happens there is told back in the Camp.
/// </summary>
public sealed class SavedProgressNotice(IWindowsController windows, ITranslator translator, SavedProgressTold told)
    : IGameModeLoadedListener, IUpdatable
{
    private bool _isLoaded;
    private bool _isShowing;

    public void OnSceneLoaded(EGameMode gameMode) => _isLoaded = true;

    public void Update(float deltaTime)
    {
        // The second notice, opened while the first still showed, took its place in the one pop-up before it could be read.
        if (!_isLoaded || _isShowing)
        {
            return;
        }

        var preferences = Preferences.Device;
        if (preferences.WasReset && !told.IsResetTold)
        {
            told.IsResetTold = true;
            Show("SavedProgress.Reset");
        }
        else if (!preferences.IsSaving && !told.IsNotSavingTold)
        {
            told.IsNotSavingTold = true;
            Show("SavedProgress.NotSaving");
        }
    }

    private void Show(string term)
    {
        _isShowing = true;
        windows.Window<IMessagePopUpWindowPresenter, MessageInfo>().Open(new(
            translator.Get($"{term}.Caption"),
            translator.Get($"{term}.Message"),
            translator.Get("SavedProgress.ButtonLabel"),
            () => _isShowing = false));
    }
}
