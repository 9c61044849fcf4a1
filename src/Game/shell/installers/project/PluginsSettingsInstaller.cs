using Engine.PluginWrappers.ShowVideo;
using PluginWrappers.Analytics.AnalyticsSdk;

namespace Game.Common.Installers;

/// <summary>The application's identifiers at the advertising service.</summary>
public sealed record EngineApiSettings(string AdsIosKey, string AdsAndroidKey);

/// <summary>The ids of remote documents.</summary>
public sealed record RemoteDriveSettings(string OfferWallId, string AbTestsId)
{
    /// <summary>The scheme and host from which documents are downloaded; while it is empty nothing is.</summary>
    public string FileHost { get; set; } = "";
}

public sealed class PluginsSettingsInstaller : Installer
{
    public required AnalyticsSdkSettings AnalyticsSdk { get; init; }
    public required AnalyticsSdkSettings DebugAnalyticsSdk { get; init; }
    public required EngineApiSettings EngineApi { get; init; }
    public required RemoteDriveSettings RemoteDrive { get; init; }
    public required ShowVideoSettings Video { get; init; }

    protected override void InstallBindings()
    {
        BindInstance(DebugAnalyticsSdk);
        BindInstance(AnalyticsSdk);
        BindInstance(EngineApi);
        BindInstance(RemoteDrive);
        BindInstance(Video);
    }
}
