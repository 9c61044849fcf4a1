/*
 * Reports the splash screen as two events of one name, told apart by "state"; the first adds
 * system info, the second the duration.
 */
using Orvo.Analytics;

namespace Core.Analytics.Extensions;

public static class SplashScreenAnalyticsExtension
{
    public static void SendSplashScreenBegin(this IAnalytics analytics) =>
        analytics.Create("splash_screen").SetParameter("state", "begin").AddSystemInfoAnalytics().Flush();

    public static void SendSplashScreenEnd(this IAnalytics analytics, float splashTime) =>
        analytics.Create("splash_screen").SetParameter("state", "end").SetParameter("duration", splashTime).Flush();
}
