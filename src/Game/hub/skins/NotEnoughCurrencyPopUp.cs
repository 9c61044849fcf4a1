/*
 * Opens the shared message window with the text for a purchase that the player's currency does not
 * cover.
 */
using Engine.PluginWrappers.Localization;
using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Camp.Canvases.Controllers;

public interface INotEnoughCurrencyPopUp
{
    void Show();
}

public sealed class NotEnoughCurrencyPopUp(IWindowsController windows, ITranslator translator) : INotEnoughCurrencyPopUp
{
    /// <summary>
    /// Translated once, when the object is built, and reused by each Show.
    /// </summary>
    private readonly MessageInfo _message = new(
        translator.Get("notEnoughCurrencyWindow.Caption"),
        translator.Get("notEnoughCurrencyWindow.Message"),
        translator.Get("notEnoughCurrencyWindow.ButtonLabel"));

    public void Show() => windows.Window<IMessagePopUpWindowPresenter, MessageInfo>().Open(_message);
}
