/*
 * Checks what DriverThread.Wishes asks of mesa_glthread and when DriverThread.IsSoftware takes the
 * drawing to be done in software. The first theory fills a data folder from a named case, opens a
 * Host on it, takes the quality from BrakmoorGame.StartingQuality and compares the wishes for
 * software and for a card. The second gives IsSoftware invented variables and a device folder.
 * Both pass the variables in through a function, so no case has to change the environment of the
 * test process.
 */
using Content;
using Core.Shared;
using Game.Common.Installers;
using Orvo.DataService;
using Tests;

namespace Platform.Desktop.Tests;

/// <summary>The driver's own thread is asked for by the quality saved before the window opens, and a player's own setting wins.</summary>
public sealed class DriverThreadTests : IDisposable
{
    private const string Thread = "mesa_glthread";

    /// <summary>
    /// InSoftware and OnCard are the values expected, and null means that the variable is not asked
    /// for. The theory receives only the key, because a Case holds a delegate, which xunit cannot
    /// serialize as test data.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["saved Low"] = new(folder => Save(folder, "Low"), InSoftware: "false", OnCard: "true"),
        ["saved Medium"] = new(folder => Save(folder, "Medium"), InSoftware: "true", OnCard: "true"),
        ["saved High"] = new(folder => Save(folder, "High"), InSoftware: "true", OnCard: "true"),
        ["saved a name no level has"] = new(folder => Save(folder, "Ultra"), InSoftware: "true", OnCard: "true"),
        ["no settings file"] = new(_ => { }, InSoftware: "true", OnCard: "true"),
        ["a broken settings file"] = new(
            folder =>
            {
                Save(folder, "Low");
                var file = Path.Combine(folder, "preferences.dat");
                // Low is saved whole before the file is cut and its backup deleted. If the quality
                // could still be read from either, the software answer would be "false" and the
                // case would fail.
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..^9]);
                File.Delete(Path.Combine(folder, "preferences.bak"));
            },
            InSoftware: "true",
            OnCard: "true"),
        ["a save that cannot be decoded"] = new(
            folder =>
            {
                using var host = new Host(new() { DataFolder = folder });
                host.Storage.Preferences.SetString(SecuredDataService.Key, "not a save");
                host.Storage.Preferences.Flush();
            },
            InSoftware: "true",
            OnCard: "true"),
        ["saved Low, the variable already set"] = new(folder => Save(folder, "Low"), InSoftware: null, OnCard: null, Preset: "true"),
        ["saved High, the variable already set"] = new(folder => Save(folder, "High"), InSoftware: null, OnCard: null, Preset: "false"),
    };

    private readonly TempFolder _folder = new();

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_thread_is_asked_for_unless_the_saved_quality_is_low_in_software(string name)
    {
        var setup = Cases[name];
        setup.Arrange(_folder.Path);
        // Opened only after Arrange has run, so that this Host starts on the files that the case
        // left behind.
        using var host = new Host(new() { DataFolder = _folder.Path });
        var quality = BrakmoorGame.StartingQuality(host);

        string? Environment(string variable) => variable == Thread ? setup.Preset : null;
        // With no wish for the variable, SingleOrDefault yields a default whose Value is null,
        // which is what the preset cases expect. Two wishes for it would throw.
        string? Asked(bool inSoftware) => DriverThread.Wishes(quality, inSoftware, Environment).SingleOrDefault(wish => wish.Name == Thread).Value;
        Assert.Equal((setup.InSoftware, setup.OnCard), (Asked(inSoftware: true), Asked(inSoftware: false)));
    }

    [Theory]
    [InlineData(null, null, "a card", false)]
    [InlineData(null, null, "no folder", true)]
    [InlineData(null, null, "an empty folder", true)]
    [InlineData("1", null, "a card", true)]
    [InlineData("true", null, "a card", true)]
    [InlineData("0", null, "a card", false)]
    [InlineData("false", null, "a card", false)]
    [InlineData(null, "llvmpipe", "a card", true)]
    [InlineData(null, "softpipe", "a card", true)]
    [InlineData(null, "iris", "a card", false)]
    public void Software_is_judged_by_what_the_driver_is_told_and_whether_a_card_can_be_opened(
        string? softwareSwitch, string? driver, string devices, bool isSoftware)
    {
        // "no folder" leaves this path missing, "an empty folder" creates it with nothing inside,
        // and "a card" adds an empty file named card0.
        var folder = Path.Combine(_folder.Path, "dri");
        if (devices != "no folder")
        {
            Directory.CreateDirectory(folder);
        }

        if (devices == "a card")
        {
            File.WriteAllText(Path.Combine(folder, "card0"), "");
        }

        string? Environment(string variable) => variable switch { "LIBGL_ALWAYS_SOFTWARE" => softwareSwitch, "GALLIUM_DRIVER" => driver, _ => null };
        Assert.Equal(isSoftware, DriverThread.IsSoftware(Environment, folder));
    }

    public void Dispose() => _folder.Dispose();

    // As the game keeps it: the settings record inside the scrambled save, flushed to the data folder.
    private static void Save(string folder, string quality)
    {
        // The folder is given to this Host alone, so the Host must be open before the save service
        // is made and stay open until Save has returned.
        using var host = new Host(new() { DataFolder = folder });
        var keys = DataFile.Read<SaveKeys>("Settings/SaveKeys.json");
        var save = new SecuredDataService(new(keys.SavePassword), new PrefsDataService(), new BuiltinJsonProvider());
        save.SetObject(GameSettingsController.DataKeyName, new GameSettingsData { QualitySettings = quality });
        save.Save();
    }

    private sealed record Case(Action<string> Arrange, string? InSoftware, string? OnCard, string? Preset = null);
}
