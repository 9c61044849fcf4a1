using Content;
using Core.Assets;
using Core.Shared;
using Core.Trade;
using Engine.PluginWrappers.Localization;
using Orvo.DataService;

namespace Playtest;

/// <summary>
/// What a data folder holds of the progress, read by the game's own code from a copy of it: the nickname, the tutorial cards
/// shown in the Camp (one more at every start), the camera, the coins, the outfits owned and the other settings.
/// </summary>
public sealed record SavedProgress(string? Nickname, int CampCards, string? Camera, int Coins, string Outfits, string? Settings)
{
    private static readonly TradeItemId Soft = new("Soft");

    public static SavedProgress Empty { get; } = new(null, 0, null, 0, "", null);

    /// <summary>
    /// Whether this can be what a start found after <paramref name="earlier"/> was read: the same or one start further, with
    /// coins spent only on one outfit of <paramref name="costs"/>, and earned only when <paramref name="mayEarn"/>.
    /// </summary>
    public bool Follows(SavedProgress earlier, bool mayEarn, IReadOnlyDictionary<string, int> costs)
    {
        var (before, now) = (earlier.Outfits.Split(',', StringSplitOptions.RemoveEmptyEntries), Outfits.Split(',', StringSplitOptions.RemoveEmptyEntries));
        var bought = now.Except(before).ToList();
        var isWalletWhole = (bought, before.Except(now).Any()) switch
        {
            ([], false) => Coins == earlier.Coins || (mayEarn && Coins > earlier.Coins),
            ([var outfit], false) => costs.TryGetValue(outfit, out var cost) && Coins == earlier.Coins - cost,
            _ => false,
        };
        return (earlier.Nickname is null || Nickname == earlier.Nickname) && (earlier.Settings is null || Settings == earlier.Settings)
            && CampCards - earlier.CampCards is 0 or 1 && isWalletWhole;
    }

    /// <summary>Gives a data folder a player's progress, through the game's own code: a nickname, coins, an outfit and settings.</summary>
    public static void Seed(string folder, string nickname, int coins)
    {
        using var host = new Host(new() { DataFolder = folder });
        var data = Open();
        var profile = new LocalPlayerProfile(data);
        profile.Initialize();
        profile.PlayerNickname = nickname;
        var settings = new GameSettingsController(data);
        settings.Initialize();
        settings.TeammateOutlines = true;
        settings.ViewFilterPreset = 1;
        settings.SystemLanguage = nameof(ELanguage.English);
        var wallet = new InventoryController(data);
        wallet.SaveOnce(() =>
        {
            wallet.Set(Soft, coins);
            wallet.Set(new("SurvivorSkin"), 1);
        });
    }

    /// <summary>Takes the given outfits back and sets the coins, so that the next start has something to buy.</summary>
    public static void HandBack(string folder, IEnumerable<string> outfits, int coins)
    {
        using var host = new Host(new() { DataFolder = folder });
        var wallet = new InventoryController(Open());
        wallet.SaveOnce(() =>
        {
            wallet.Set(Soft, coins);
            foreach (var outfit in outfits.Where(outfit => wallet.Count(new(outfit)) > 0))
            {
                wallet.Set(new(outfit), 0);
            }
        });
    }

    /// <summary>Reads the saves as the next start would; any warning while reading counts as damage.</summary>
    /// <exception cref="ScenarioFailure">The saves were damaged.</exception>
    public static SavedProgress Read(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("brakmoor-progress-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder, "preferences.*"))
            {
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            }

            return ReadCopy(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private static SecuredDataService Open() =>
        new(new(new GameData().SaveKeys.SavePassword), new PrefsDataService(), new BuiltinJsonProvider());

    private static SavedProgress ReadCopy(string folder)
    {
        List<LogEntry> complaints = [];
        using var host = new Host(new() { DataFolder = folder });
        host.Logged += entry =>
        {
            if (entry.Level >= LogLevel.Warning)
            {
                complaints.Add(entry);
            }
        };
        var data = Open();
        var wallet = data.GetObject<Dictionary<string, int>>("Inventory") ?? [];
        var progress = new SavedProgress(
            data.GetObject<PlayerProfileData>(LocalPlayerProfile.DataKeyName)?.PlayerNickname,
            data.GetObject<SerializableDictionary<EGameMode, int>>(BackgroundDataService.DataKeyName)?.GetValueOrDefault(EGameMode.Camp) ?? 0,
            data.GetObject<CameraSettingsModel>(CameraSettingsController.DataKeyName)?.DefaultCamera,
            wallet.GetValueOrDefault(Soft.Value),
            string.Join(',', wallet.Where(item => item.Value > 0 && item.Key.EndsWith("Skin", StringComparison.Ordinal))
                .Select(item => item.Key).Order(StringComparer.Ordinal)),
            data.GetString(GameSettingsController.DataKeyName));
        return complaints.Count == 0 ? progress : throw new ScenarioFailure($"The saves were damaged:\n{string.Join('\n', complaints)}");
    }
}
