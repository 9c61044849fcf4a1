using System.Diagnostics;

namespace Platform.Desktop;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
internal static class DesktopNotifier
{
    private const string Program = "/usr/bin/notify-send";

    public static void Show(LocalNotification notification)
    {
        if (File.Exists(Program))
        {
            Process.Start(Program, ["--", notification.Title, notification.Text]).Dispose();
        }
    }
}
