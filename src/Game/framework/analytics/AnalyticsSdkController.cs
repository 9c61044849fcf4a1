/*
 * Wraps the platform's analytics kit for the game. The constructor takes the settings and adds the
 * encoders, and Initialize then activates the kit, reports stored crashes if asked to, and resumes
 * the session. After that, events pass straight through, and pause changes are turned into session
 * calls. Dispose ends the listening to the host's log.
 */
using Engine.Mediators;
using Orvo.Analytics;

namespace PluginWrappers.Analytics.AnalyticsSdk;

/// <summary>Hands events, crashes and logged exceptions to the platform's analytics, and tells it when the game pauses.</summary>
public sealed class AnalyticsSdkController : IAnalyticsProvider, IInitializable, IApplicationPauseListener, IDisposable
{
    private readonly Host _host = Host.Current;
    private readonly AnalyticsFile _analyticsKit = Host.Current.Storage.Analytics;
    private readonly AnalyticsSdkSettings _settings;
    /// <summary>
    /// The last pause state acted on; false at first, which agrees with the session that Initialize
    /// resumes.
    /// </summary>
    private bool _actualPauseStatus;

    public AnalyticsSdkController(IAnalyticsSdkSettingsProvider settingsProvider, List<IParameterEncoder> encoders)
    {
        _settings = settingsProvider.Get() ?? throw new InvalidOperationException("No analytics settings match the debug state.");
        _analyticsKit.Encoders.AddRange(encoders);
    }

    public void Initialize()
    {
        _analyticsKit.Activate(new AnalyticsConfiguration(_settings.Key)
        {
            SessionTimeoutSeconds = _settings.SessionTimeoutSec,
            Logs = _settings.Logs,
            FirstActivationIsUpdate = _settings.HandleFirstActivationAsUpdate,
            IsRecording = _settings.StatisticsSending,
        });
        if (_settings.ExceptionsReporting)
        {
            // Comes after activation, since the reports go out through the kit with the
            // configuration set above.
            ReportCrashes(_host.Storage.CrashReports);
            _host.Logged += OnLogged;
        }

        _analyticsKit.ResumeSession();
    }

    public void Log(string eventName) => _analyticsKit.ReportEvent(eventName);

    public void Log(string eventName, Dictionary<string, object> parameters) => _analyticsKit.ReportEvent(eventName, parameters);

    public void OnApplicationPause(bool pauseStatus)
    {
        // A repeated notice of the same state is dropped, so pauses and resumes reach the kit in
        // turn.
        if (pauseStatus == _actualPauseStatus)
        {
            return;
        }

        _actualPauseStatus = pauseStatus;
        if (pauseStatus)
        {
            _analyticsKit.PauseSession();
        }
        else
        {
            _analyticsKit.ResumeSession();
        }
    }

    public void Dispose() => _host.Logged -= OnLogged;

    private void ReportCrashes(CrashReports crashes)
    {
        foreach (var crash in crashes.All)
        {
            _analyticsKit.ReportError("Crash", $"Time: {crash.Time}\nText: {crash.Text}");
            // Removed once handed over, so that the same crash is not reported again.
            crashes.Remove(crash);
        }
    }

    private void OnLogged(LogEntry entry)
    {
        // Entries without an exception are passed over; one whose exception has no stack trace is
        // sent with an empty one.
        if (entry.Exception is { } exception)
        {
            _analyticsKit.ReportError(entry.Message, exception.StackTrace ?? "");
        }
    }
}
