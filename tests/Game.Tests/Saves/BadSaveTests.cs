using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Core.Shared;
using Engine.PluginWrappers.Localization;
using Orvo.DataService;
using Playtest;

namespace Game.Tests;

/// <summary>
/// Whatever the data folder holds, the game starts, says in its log what it found, keeps a damaged file aside, and tells the
/// player in the Camp when progress was lost or is not being saved.
/// </summary>
public sealed class BadSaveTests
{
    private const string Nickname = "Morag";
    private const string Current = "preferences.dat";
    private const string Backup = "preferences.bak";
    private const string Reset = "SavedProgress.Reset.Caption";
    private const string NotSaving = "SavedProgress.NotSaving.Caption";

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["cut short"] = new($"{Current} is damaged", OnDisk: folder => Change(folder, Current, bytes => bytes[..(bytes.Length / 2)])),
        ["scrambled"] = new($"{Current} is damaged", OnDisk: folder => Change(folder, Current, bytes => [.. bytes.Select(b => (byte)(b ^ 0x5A))])),
        ["empty"] = new($"{Current} is damaged", OnDisk: folder => Change(folder, Current, _ => [])),
        ["a list under a good checksum"] = new($"{Current} is damaged", OnDisk: folder => Change(folder, Current, _ => Signed("[1,2,3]"))),
        ["a number under a good checksum"] = new($"{Current} is damaged", OnDisk: folder => Change(folder, Current, _ => Signed("""{"a":1}"""))),
        ["a save that cannot be decoded"] = new($"{Current} is damaged", OnDisk: folder => BreakSave(folder, Current)),
        ["both copies cut short"] = new(
            $"{Backup} is damaged",
            OnDisk: folder => Array.ForEach([Current, Backup], name => Change(folder, name, bytes => bytes[..^1])),
            IsProgressKept: false,
            Notice: Reset),
        ["two saves that cannot be decoded"] = new(
            $"{Backup} is damaged",
            OnDisk: folder => Array.ForEach([Current, Backup], name => BreakSave(folder, name)),
            IsProgressKept: false,
            Notice: Reset),
        ["read-only"] = new(
            $"{Current} is read-only",
            OnDisk: folder => File.SetAttributes(Path.Combine(folder, Current), FileAttributes.ReadOnly),
            IsDamaged: false,
            Notice: NotSaving),
        ["reset and not saving at once"] = new(
            $"{Current} is read-only",
            OnDisk: folder =>
            {
                File.WriteAllBytes(Path.Combine(folder, Current), Signed("{}"));
                File.WriteAllText(Path.Combine(folder, Backup), "garbage");
                File.SetAttributes(Path.Combine(folder, Current), FileAttributes.ReadOnly);
            },
            IsProgressKept: false,
            IsDamaged: false,
            Notice: Reset,
            NextNotice: NotSaving,
            Aside: [Backup]),
        ["unknown skin"] = new("NoSuchSkin", InGame: game => game.Get<ILocalPlayerProfile>().SkinName = "NoSuchSkin"),
        ["unknown view filter"] = new("no view filter 99", InGame: game => game.Get<IGameSettings>().ViewFilterPreset = 99),
        ["unknown language"] = new(null, InGame: game => game.Get<IGameSettings>().SystemLanguage = "Klingon"),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheGameStartsSaysWhatItFoundAndKeepsADamagedFileAside(string name)
    {
        var bad = Cases[name];
        using var game = Scenario.In(EScene.Camp);
        game.Get<ILocalPlayerProfile>().PlayerNickname = Nickname;
        game.Get<IGameSettings>().TeammateOutlines = true;
        bad.InGame?.Invoke(game);
        var folder = game.Host.Options.DataFolder;
        var damaged = new Dictionary<string, byte[]>();
        if (bad.Complaint is { } expected)
        {
            game.ExpectError(expected);
        }

        game.Restart(kill: true, meanwhile: _ =>
        {
            bad.OnDisk?.Invoke(folder);
            foreach (var file in (string[])[Current, Backup])
            {
                damaged[file] = File.ReadAllBytes(Path.Combine(folder, file));
            }
        });
        var heard = game.Logged.Count;
        game.PassLoadingScreen();
        game.Step(2);
        Assert.Equal([.. bad.Notice is { } notice ? [notice] : (string[])[]], ((string[])[Reset, NotSaving]).Where(game.ShowsText));
        if (bad.NextNotice is { } next)
        {
            game.Click("SavedProgress.ButtonLabel");
            game.Step(2);
            Assert.Equal([next], ((string[])[Reset, NotSaving]).Where(game.ShowsText));
        }

        game.Get<IGameSettings>().TeammateOutlines = false;
        var found = game.Get<ILocalPlayerProfile>().PlayerNickname;

        Assert.Equal("Camp", Scenes.Current.Active.Name);
        Assert.Equal(bad.IsProgressKept, game.Get<ILocalPlayerProfile>().PlayerNickname == Nickname);
        Assert.Equal(ELanguage.English, game.Get<ITranslator>().CurrentLanguage);
        Assert.Equal(("SurvivorSkin", "English"), (game.Get<ILocalPlayerProfile>().SkinName, game.Get<IGameSettings>().SystemLanguage));
        if (bad.Complaint is { } complaint)
        {
            Assert.Single(game.Logged.Skip(heard), entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(complaint));
        }

        var setAside = bad.Aside ?? (bad.IsDamaged && bad.OnDisk is not null ? bad.IsProgressKept ? [Current] : [Current, Backup] : []);
        foreach (var (file, bytes) in damaged)
        {
            var aside = Path.Combine(folder, $"{file}.damaged");
            if (setAside.Contains(file))
            {
                Assert.Equal(bytes, File.ReadAllBytes(aside));
            }
            else
            {
                Assert.False(File.Exists(aside), $"{file} was set aside.");
            }
        }

        if (!bad.IsDamaged)
        {
            Assert.Equal(damaged[Current], File.ReadAllBytes(Path.Combine(folder, Current)));
            File.SetAttributes(Path.Combine(folder, Current), FileAttributes.Normal);
        }

        // The next saves keep what was found, and rotate no good copy away.
        game.Get<IDataService>().Save();
        game.Get<IDataService>().Save();
        game.Restart(kill: true);
        Assert.Equal(found, game.Get<ILocalPlayerProfile>().PlayerNickname);
    }

    private static byte[] Signed(string table) =>
        [.. Encoding.ASCII.GetBytes($"{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(table)))}\n"), .. Encoding.UTF8.GetBytes(table)];

    // The file stays whole; only the save blob inside it no longer decodes.
    private static void BreakSave(string folder, string file) => Change(folder, file, bytes =>
    {
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes.AsSpan(bytes.IndexOf((byte)'\n') + 1))!;
        table[SecuredDataService.Key] = "s" + Convert.ToBase64String("""{"_keys":["UQ=="],"_values":["!"]}"""u8);
        return Signed(JsonSerializer.Serialize(table));
    });

    private static void Change(string folder, string file, Func<byte[], byte[]> damage)
    {
        var path = Path.Combine(folder, file);
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
    }

    /// <param name="Complaint">What the log must say once after the restart, at warning or error level; null when nothing need be said.</param>
    /// <param name="InGame">What the first run saves.</param>
    /// <param name="OnDisk">What happens to the data folder while the game is down.</param>
    /// <param name="IsProgressKept">Whether the nickname of the first run survives.</param>
    /// <param name="IsDamaged">Whether the files on disk are damaged rather than only unwritable.</param>
    /// <param name="Notice">The caption of what the Camp tells the player; null when nothing need be told.</param>
    /// <param name="NextNotice">The caption told once the first notice is closed; null when nothing follows.</param>
    /// <param name="Aside">The files set aside; null for those that <paramref name="IsDamaged"/> and <paramref name="IsProgressKept"/> imply.</param>
    private sealed record Case(
        string? Complaint,
        Action<Scenario>? InGame = null,
        Action<string>? OnDisk = null,
        bool IsProgressKept = true,
        bool IsDamaged = true,
        string? Notice = null,
        string? NextNotice = null,
        string[]? Aside = null);
}
