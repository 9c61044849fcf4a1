/*
 * Turns a language change, a changed user setting and an application pause into one signal,
 * OnRebuild. Nothing is compared or remembered, so a report raises the event even when the plan
 * would come out the same.
 */
using Engine.PluginWrappers.Localization;

namespace Game.Notifications;

/// <summary>Tells when the plan of notifications may be out of date.</summary>
public interface INotificationEventObserver
{
    event Action? OnRebuild;

    void SettingChanged();
}

public sealed class NotificationEventObserver : INotificationEventObserver, IApplicationPauseListener
{
    public NotificationEventObserver(ITranslator translator) => translator.OnLanguageChange += () => Rebuild("Language changed");

    public event Action? OnRebuild;

    public void SettingChanged() => Rebuild("User setting changed");

    /// <summary>
    /// Pausing and resuming both rebuild, since pauseStatus is only logged.
    /// </summary>
    public void OnApplicationPause(bool pauseStatus)
    {
        Log.Warning($"OnApplicationPause {pauseStatus}");
        Rebuild("ApplicationPause");
    }

    private void Rebuild(string reason)
    {
        Log.Warning($"Rebuilding notifications: {reason}");
        OnRebuild?.Invoke();
    }
}
