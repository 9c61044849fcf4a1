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
/// Tells the player in the Camp, once a run each, that the progress was started afresh because the saves were damaged, and
/// that it is not being saved. A match is not interrupted: what happens there is told back in the Camp.
/// </summary>
public sealed class SavedProgressNotice(IWindowsController windows, ITranslator translator, SavedProgressTold told)
    : IGameModeLoadedListener, IUpdatable
{
    private bool _isLoaded;

    public void OnSceneLoaded(EGameMode gameMode) => _isLoaded = true;

    public void Update(float deltaTime)
    {
        if (!_isLoaded)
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

    private void Show(string term) =>
        windows.Window<IMessagePopUpWindowPresenter, MessageInfo>().Open(
            new(translator.Get($"{term}.Caption"), translator.Get($"{term}.Message"), translator.Get("SavedProgress.ButtonLabel")));
}
