/*
 * Opens interface events with their parameters set; the caller still has to call Flush to send
 * them.
 */
namespace Orvo.Analytics;

public static class UiAnalyticsExtension
{
    public static IAnalytics CreateUiScreenEvent(this IAnalytics analytics, string screen) =>
        analytics.Create("ui_screen").SetParameter("screen", screen);

    public static IAnalytics CreateUiButtonEvent(this IAnalytics analytics, string screen, string button) =>
        analytics.Create("ui_button").SetParameter("screen", screen).SetParameter("button", button);
}
