/*
 * Pins down the exact stored texts of saves, settings, statistics and profiles, and what remains
 * of them after damage, editing or a restart. Tests write through a service from Open, which
 * layers SecuredDataService over the preferences, and often read back through a second one, so a
 * value must have reached the preferences to be found. Blob builds the outer Base64 layer of saves
 * written by hand. Restart replaces the running host with a new one on the same options, and
 * Dispose ends that replacement before the base class cleans up.
 */
using System.Text;
using System.Text.Json;
using Core.DataService;
using Core.GameStatistics;
using Core.Shared;
using Engine.PluginWrappers.Cryptography;
using Engine.PluginWrappers.SecureData;
using Engine.PluginWrappers.SecureData.Prefs;
using Orvo.DataService;
using Orvo.Statistics;
using Tests;

namespace Game.Tests;

public sealed class SaveDataTests : HostTest
{
    private const string Password = "0123456789abcdefghijklmnopqrstuv";

    private Host? _restarted;

    // The expected texts of this file were worked out apart from the game: players' saves depend on these exact forms.
    [Fact]
    public void TheStoredFormIsFixed()
    {
        var data = Open();
        data.SetInt("a", -2);
        data.SetString("name", "Ёж>");
        data.SetFloat("f", 1.5f);
        data.SetBool("on", true);
        data.SetLong("l", 1L << 40);
        data.Save();

        Assert.Equal(
            Blob("""{"_keys":["UQ==","XlBfVg==","Vg==","X18=","XA=="],"""
                + "\"_values\"" + """:["zs7NzA==","4LDihQo=","MDHyDA==","MQ==","MDEyMzQ0Njc="]}"""),
            Preferences.Device.GetString("pnI0QagCgOExuy7X"));
        var read = Open();
        Assert.Equal((-2, "Ёж>", 1.5f), (read.GetInt("a"), read.GetString("name"), read.GetFloat("f")));
        // The key "A" was not written: keys are case-sensitive, and GetInt without a default
        // answers int.MinValue for a missing one.
        Assert.Equal((true, 1L << 40, int.MinValue), (read.GetBool("on"), read.GetLong("l"), read.GetInt("A")));
    }

    /// <summary>
    /// In the text of TheStoredFormIsFixed, "UQ==" and "zs7NzA==" stand first among keys and
    /// values, as "a" and its -2 do there. The first case spoils only a neighbour's value, so -2
    /// survives; the second has two keys but one value, which leaves "a" without a partner, and the
    /// default 0 comes back.
    /// </summary>
    [Theory]
    [InlineData("""{"_keys":["Ug==","UQ=="],"_values":["!","zs7NzA=="]}""", -2)]
    [InlineData("""{"_keys":["Ug==","UQ=="],"_values":["zs7NzA=="]}""", 0)]
    [InlineData("""{"_keys":[null],"_values":[null]}""", 0)]
    [InlineData("no JSON", 0)]
    public void AnUnreadableSaveIsKeptAsideAndItsIntactPairsSurvive(string json, int expected)
    {
        Preferences.Device.SetString(SecuredDataService.Key, Blob(json));

        Open().Save();

        Assert.Equal(expected, Open().GetInt("a", 0));
        // Logged is read after the second Open, so a single entry also shows that Save replaced
        // the unreadable text with one that opens without complaint.
        Assert.StartsWith("Wrong format: ", Assert.Single(Logged).Message);
        Assert.Equal(Blob(json), Preferences.Device.GetString(SecuredDataService.UnreadableKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyThatReadsAsNewOrCannotBeDecodedGivesWayToABackupThatHoldsTheSave(bool isDamaged)
    {
        var first = Open();
        first.SetInt("a", 7);
        first.Save();
        if (isDamaged)
        {
            Preferences.Device.SetString(SecuredDataService.Key, Blob("""{"_keys":["UQ=="],"_values":["!"]}"""));
        }
        else
        {
            Preferences.Device.Delete(SecuredDataService.Key);
        }

        // This entry is newer than the save of 7, so a backup taken with that save does not hold
        // it; that is why the damaged case expects an empty text at the end.
        Preferences.Device.SetString("other", "kept");
        Preferences.Device.Flush();
        Restart();

        var found = Open();
        found.Save();
        found.Save();
        Restart();

        // A damaged copy is set aside whole; one that only lacks the save keeps the rest of what it holds.
        Assert.Equal((7, isDamaged ? "" : "kept", false), (Open().GetInt("a", 0), Preferences.Device.GetString("other"), Preferences.Device.WasReset));
        Assert.Equal(isDamaged, File.Exists(Path.Combine(Host.Options.DataFolder, "preferences.dat.damaged")));
    }

    [Fact]
    public void RecordsAreSavedAtEveryChangeInTheirFixedForm()
    {
        // No Save is called on either controller: the setter itself must store the record, since
        // the assertion reads through a fresh service.
        new GameSettingsController(Open()).TeammateOutlines = true;
        new CameraSettingsController(Open()).DefaultCamera = CameraId.Tps;
        var statistics = new StatisticsStorageFactory(Open()).CreateEntryStorage("Table");
        // Adding 5 and then 3 gives Total 8, Count 2 and Last 3 in the stored entry.
        statistics.Add("kills", new(5));
        statistics.Add("kills", new(3));
        statistics.Save();

        Assert.Equal(
            """{"CountShowCustomVideo":0,"ViewFilterPreset":0,"TeammateOutlines":true,"PreferredRegion":"","QualitySettings":null,"""
            + "\"SystemLanguage\":null,\"Notifications\":true}",
            Open().GetString("GameSettingsController.Data"));
        Assert.Equal("""{"DefaultCamera":"TPS"}""", Open().GetString("CameraSettingsController.Data"));
        Assert.Equal("""{"_keys":["kills"],"_values":[{"Total":8,"Count":2,"Last":3}]}""", Open().GetString("Table"));
    }

    [Fact]
    public void ABrokenProfileStartsAfreshAndKeepsItsNewNickname()
    {
        var data = Open();
        data.SetString(LocalPlayerProfile.DataKeyName, "{broken");
        var first = new LocalPlayerProfile(data);
        first.Initialize();
        // The second profile finds the nickname only if the first one stored what it made up. It
        // logs no error of its own, so the broken text has been replaced by then.
        var second = new LocalPlayerProfile(data);
        second.Initialize();

        Assert.Single(TakeErrors());
        Assert.Matches(@"^Player\d{4}$", first.PlayerNickname);
        Assert.Equal((first.PlayerNickname, "SurvivorSkin"), (second.PlayerNickname, second.SkinName));

        second.PlayerDangerPublic = 999;
        second.Initialize();
        Assert.Equal(1000, second.PlayerDangerPublic);
    }

    [Fact]
    public void SignedCountersReachTheDeviceAndDoNotSurviveEditing()
    {
        // The signer appends an MD5 digest, 32 hexadecimal digits, to the stored text; GetString
        // checks it and returns the text without it.
        var prefs = new SecurePrefs(new StringHashSigner(new MD5HashAlgorithm(), new("1234567890")));
        GameStatisticsStorage Load()
        {
            var storage = new GameStatisticsStorage(prefs);
            storage.Initialize();
            return storage;
        }

        Load().Increment(EStatisticsType.GameWin);
        // A separate Preferences over the data folder sees just what is on disk, so Increment must
        // have written the file already.
        var stored = new Preferences(new DiskFileStore(Host.Options.DataFolder)).GetString(GameStatisticsStorage.Key);
        Assert.Equal("""{"GameWin":1}82fcb56017ca83e7958ab17ba67cf025""", stored);

        Load().Increment(EStatisticsType.AdsWatch);
        Assert.Equal("""{"GameStart":0,"GameWin":1,"GameLose":0,"AdsWatch":1}""", prefs.GetString(GameStatisticsStorage.Key));

        // Changing the count leaves the digest as it was, so the two no longer match and the
        // counter reads 0. Copying the untouched text to "other" fails as well, because the digest
        // depends on the key too.
        Preferences.Device.SetString(GameStatisticsStorage.Key, stored.Replace(":1", ":9"));
        Preferences.Device.SetString("other", stored);
        Assert.Equal((0, "default"), (Load().Get(EStatisticsType.GameWin), prefs.GetString("other", "default")));
    }

    [Fact]
    public void AnEncryptedDocumentOpensOnlyWithItsHash()
    {
        var cipher = new EncryptController(new("password-12!", "saltsalt"u8.ToArray(), 42));
        var reader = new SecurityDataProvider(cipher);
        string? Read(object hash, string data) =>
            reader.GetDataFromJson(JsonSerializer.Serialize(new { hash, data }), out var text) ? text : null;
        var secret = cipher.EncryptString("harbour");

        Assert.Equal("EGI8XGkaSCYPhI3M2zJGWp==", secret);
        // The accepted hash is that of the plain text followed by 42, the number given to the
        // cipher; the hash of "harbour" alone is refused.
        Assert.Equal("harbour", Read(cipher.GetMD5("harbour42"), secret));
        Assert.Null(Read(cipher.GetMD5("harbour"), secret) ?? Read(5, secret) ?? Read("", "not Base64"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void TheMapperWritesIdsAndFloatsAsTextsAndReadsLooseNumbers()
    {
        var json = new MapperJsonProvider([new IdentifiersMapperJsonFormat(), new ProjectMapperJsonFormat()]);
        var offer = new Offer(new("Soft"), 0.5f, 3, ECurrencyType.Ad);

        Assert.Equal("""{"Item":"Soft","Share":"0.5","Count":3,"Currency":3}""", json.ToJson(offer));
        Assert.Equal(offer, json.FromJson<Offer>(json.ToJson(offer)));
        // Reading is laxer than writing: the number 0.5, the text "3" and the name "Ad" are taken
        // as well. Offer is a record, so Equal compares its members by value.
        Assert.Equal(offer, json.FromJson<Offer>("""{"Item":"Soft","Share":0.5,"Count":"3","Currency":"Ad"}"""));
    }

    public override void Dispose()
    {
        _restarted?.Dispose();
        base.Dispose();
    }

    // The next start reads the device afresh.
    private void Restart()
    {
        _restarted?.Dispose();
        // Runs again on a second Restart, so disposing the host repeatedly must do no harm; its
        // Options stay usable and lead the new host to the same data folder.
        Host.Dispose();
        _restarted = new Host(Host.Options);
    }

    private static SecuredDataService Open() => new(new(Password), new PrefsDataService(), new BuiltinJsonProvider());

    private static string Blob(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    private sealed record Offer(TradeItemId Item, float Share, int Count, ECurrencyType Currency);
}
