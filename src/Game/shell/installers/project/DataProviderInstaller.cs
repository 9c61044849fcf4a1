/*
 * Sets up how data is read from outside and how progress is saved. The loaders and external
 * providers come first, then the signer with its MD5 hash, then the secured data service with its
 * password, storage and JSON parts. The password, the salt and the cipher settings all come from
 * one SaveKeys record. The bindings only describe services, but the JSON provider is resolved
 * during installation itself.
 */
using Core.DataService;
using Engine.PluginWrappers.Cryptography;
using Engine.PluginWrappers.ExternalProvider;
using Engine.PluginWrappers.SecureData;
using Engine.PluginWrappers.SecureData.Prefs;
using Game.Common.Resources;
using Game.Common.Windows;
using Orvo.DataService;

namespace Game.Common.Installers;

/// <summary>What scrambles and signs saved data. Changing the save password or the signing salt resets every player's progress.</summary>
public sealed record SaveKeys(string SavePassword, string SigningSalt, EncryptController.Settings Cipher);

public sealed class DataProviderInstaller : Installer
{
    public required SaveKeys Keys { get; init; }

    protected override void InstallBindings()
    {
        Bind<EngineResourceProvider>();
        Bind<ExternalStringStorage>();
        Bind<ExternalTextureStorage>();
        Bind<RemoteDriveDataLoader>();
        Bind<ExternalDataProvider>();
        Bind<ExternalConfigProvider>();

        Bind<SecurePrefs>();
        Bind<MD5HashAlgorithm>().Transient().For<StringHashSigner>();
        // The salt goes to StringHashSigner alone, as does the hash algorithm bound above it.
        BindInstance(new StringHashSigner.Settings(Keys.SigningSalt)).For<StringHashSigner>();
        Bind<StringHashSigner>();

        BindDataService();
        BindSelf<SavedProgressTold>();
        // Built by hand during installation, because the cipher settings come from Keys and are
        // not bound here for the container to supply.
        BindInstance<ISecurityDataProvider>(new SecurityDataProvider(new EncryptController(Keys.Cipher)));
    }

    private void BindDataService()
    {
        Bind<IdentifiersMapperJsonFormat>().Transient().For<MapperJsonProvider>();
        Bind<ProjectMapperJsonFormat>().Transient().For<MapperJsonProvider>();
        Bind<MapperJsonProvider>();
        Bind<SecuredDataService>();
        BindInstance(new SecuredDataService.Settings(Keys.SavePassword)).For<SecuredDataService>();
        Bind<PrefsDataService>().Transient().For<SecuredDataService>();
        Bind<BuiltinJsonProvider>().Transient().For<SecuredDataService>();

        // Making the provider registers the formats, which must happen before any service uses the object mapper.
        Services.Resolve<IJsonProvider>();
    }
}
