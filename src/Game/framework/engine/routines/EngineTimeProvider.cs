using System.Collections;
using System.Globalization;
using Engine.Extensions.Runtime.RoutineManager;

namespace Engine.Extensions.Runtime.TimeProvider;

public interface IEngineTimeProvider
{
    float Time { get; }

    /// <summary>The device's local time until a server has answered; from then on the server's, as universal time.</summary>
    DateTime DateTime { get; }

    void SyncDateTimeFromServer();
}

public sealed class EngineTimeProvider(IRoutineProjectManager routines, EngineTimeProvider.Settings settings) : IEngineTimeProvider
{
    private TimeSpan? _timeDiff;

    public float Time => Platform.Time.Now;

    public DateTime DateTime => _timeDiff is { } diff ? Now.UtcDateTime - diff : Now.DateTime;

    private static DateTimeOffset Now => Platform.Time.Calendar;

    public void SyncDateTimeFromServer() => routines.StartRoutine(Synchronise());

    private IEnumerator Synchronise()
    {
        var request = Http.Get(settings.ServerAddress);
        yield return request;
        if (request.Result is { Error: null } answer)
        {
            _timeDiff = Now - DateTimeOffset.Parse(answer.Headers["date"], CultureInfo.InvariantCulture);
        }
    }

    public sealed class Settings
    {
        /// <summary>Any web server whose answers carry a date header.</summary>
        public string ServerAddress { get; init; } = "";
    }
}
