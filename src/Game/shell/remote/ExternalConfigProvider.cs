/*
 * Maps each configuration type to the file id of its document and leaves caching and downloading
 * to the external data provider. GetString may call back at once or after a download, whereas
 * GetStringFromCache only looks at what is stored and gives null if there is nothing.
 */
using Engine.Logging;

namespace Engine.PluginWrappers.ExternalProvider;

public enum EConfigType
{
    Offerwall,
    ABTests,
}

/// <summary>The remote configuration documents, by name.</summary>
public interface IExternalConfigProvider
{
    void GetString(EConfigType configType, Action<bool, string>? onLoaded);

    string? GetStringFromCache(EConfigType configType);
}

public sealed class ExternalConfigProvider : IExternalConfigProvider
{
    private readonly IExternalDataProvider _externalDataProvider;
    /// <summary>
    /// Each configuration type needs an entry here: without one, both methods throw a
    /// KeyNotFoundException before the data provider is asked.
    /// </summary>
    private readonly Dictionary<EConfigType, string> _fileIds = new()
    {
        [EConfigType.Offerwall] = "1Mu3Qa8Vr6Pk2Xe9Jt4Cw7Bn5Hy1Zd_Gs",
        [EConfigType.ABTests] = "1Gv7Rq2Kx9Tm4Wp8Zc3Nb6Hd5Ls0Yf_Ej",
    };

    public ExternalConfigProvider(IExternalDataProvider externalDataProvider)
    {
        _externalDataProvider = externalDataProvider;
        D.Error("[ExternalConfigProvider] Remove strings from here");
    }

    public void GetString(EConfigType configType, Action<bool, string>? onLoaded) =>
        _externalDataProvider.GetString(_fileIds[configType], onLoaded);

    public string? GetStringFromCache(EConfigType configType) => _externalDataProvider.GetStringFromCache(_fileIds[configType]);
}
