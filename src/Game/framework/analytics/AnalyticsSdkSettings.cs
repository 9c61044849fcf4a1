/*
 * Holds the options with which AnalyticsSdkController activates analytics, and chooses among
 * several sets of them. The provider compares each set's IsDebug with the debug switch.
 */
namespace PluginWrappers.Analytics.AnalyticsSdk;

public sealed record AnalyticsSdkSettings
{
    public bool IsDebug { get; init; }

    public required string Key { get; init; }

    public bool ExceptionsReporting { get; init; } = true;

    public uint SessionTimeoutSec { get; init; } = 10;

    /// <summary>Has no effect: location is never tracked.</summary>
    public bool LocationTracking { get; init; } = true;

    public bool Logs { get; init; } = true;

    public bool HandleFirstActivationAsUpdate { get; init; }

    public bool StatisticsSending { get; init; } = true;
}

public interface IAnalyticsSdkSettingsProvider
{
    AnalyticsSdkSettings? Get();
}

/// <summary>Picks the settings for running with or without the debug tools.</summary>
public sealed class AnalyticsSdkSettingsProvider(List<AnalyticsSdkSettings> settings, DebugSettings debug) : IAnalyticsSdkSettingsProvider
{
    /// <summary>
    /// Chosen once, at construction, so a later change of the switch has no effect. The last match
    /// wins; with none this is null, and AnalyticsSdkController's constructor throws.
    /// </summary>
    private readonly AnalyticsSdkSettings? _current = settings.FindLast(candidate => candidate.IsDebug == debug.IsEnabled);

    public AnalyticsSdkSettings? Get() => _current;
}
