/*
 * Keeps the player's nickname, skin and two danger values in one saved record. Initialize loads or
 * creates the record, hands it to the data service and raises danger values that are too low.
 * Later changes go through the setters, which save at once.
 */
using Orvo.DataService;

namespace Core.Shared;

public interface ILocalPlayerProfile
{
    string PlayerNickname { get; set; }

    string SkinName { get; set; }

    int PlayerDangerInternal { get; set; }

    int PlayerDangerPublic { get; set; }
}

public sealed class PlayerProfileData
{
    /// <summary>
    /// CreateDefaultSettings replaces this with a numbered name, so it stands only in a record
    /// created another way.
    /// </summary>
    public string PlayerNickname = "Player";
    public string SkinName = LocalPlayerProfile.DefaultSkinName;
    public int PlayerDangerInternal = LocalPlayerProfile.DangerMinValue;
    public int PlayerDangerPublic = LocalPlayerProfile.DangerMinValue;
}

public sealed class LocalPlayerProfile(IDataService dataService)
    : ASavedRecord<PlayerProfileData>(dataService, DataKeyName), ILocalPlayerProfile
{
    public const string DataKeyName = "PlayerProfileController.Data";
    public const string DefaultSkinName = "SurvivorSkin";
    public const int DangerMinValue = 1000;

    public string PlayerNickname { get => Record.PlayerNickname; set => Change(ref Record.PlayerNickname, value); }

    public string SkinName { get => Record.SkinName; set => Change(ref Record.SkinName, value); }

    public int PlayerDangerInternal { get => Record.PlayerDangerInternal; set => Change(ref Record.PlayerDangerInternal, value); }

    public int PlayerDangerPublic { get => Record.PlayerDangerPublic; set => Change(ref Record.PlayerDangerPublic, value); }

    /// <summary>
    /// Does without the base call, since Store reads Record and so loads it.
    /// </summary>
    public override void Initialize()
    {
        // A first nickname goes into the store, or the player would get another at every launch.
        Store();
        // A stored 0 becomes 1000, while 1500 stays. The floor is applied here and not in the
        // setter.
        Record.PlayerDangerInternal = Math.Max(Record.PlayerDangerInternal, DangerMinValue);
        Record.PlayerDangerPublic = Math.Max(Record.PlayerDangerPublic, DangerMinValue);
    }

    /// <summary>
    /// Both bounds have four digits, so a name looks like Player4821.
    /// </summary>
    protected override PlayerProfileData CreateDefaultSettings() => new() { PlayerNickname = $"Player{Rng.Show.Range(1000, 9999)}" };
}
