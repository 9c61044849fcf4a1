/*
 * Exposes the player's game settings as properties over one saved record. A getter reads the
 * record, which is loaded on first use; a setter goes through Change, which assigns the field,
 * hands the whole record to the data service and saves. The field initialisers are the settings of
 * a player with nothing stored.
 */
using Orvo.DataService;

namespace Core.Shared;

public interface IGameSettings
{
    int CountShowCustomVideo { get; set; }

    int ViewFilterPreset { get; set; }

    bool TeammateOutlines { get; set; }

    string PreferredRegion { get; set; }

    /// <summary>The name of the chosen quality level; null until the player has chosen one.</summary>
    string? QualitySettings { get; set; }

    string? SystemLanguage { get; set; }

    bool Notifications { get; set; }
}

/// <summary>
/// The members are fields because Change takes them by ref, which a property of this kind does not
/// allow.
/// </summary>
public sealed class GameSettingsData
{
    public int CountShowCustomVideo;
    public int ViewFilterPreset;
    public bool TeammateOutlines;
    public string PreferredRegion = "";
    public string? QualitySettings;
    public string? SystemLanguage;
    public bool Notifications = true;
}

public sealed class GameSettingsController(IDataService dataService)
    : ASavedRecord<GameSettingsData>(dataService, DataKeyName), IGameSettings
{
    /// <summary>
    /// The record is stored under this name; under another, settings saved earlier would not be
    /// found.
    /// </summary>
    public const string DataKeyName = "GameSettingsController.Data";

    /// <summary>
    /// Setting an equal value still writes the record, because Change does not compare.
    /// </summary>
    public int CountShowCustomVideo { get => Record.CountShowCustomVideo; set => Change(ref Record.CountShowCustomVideo, value); }

    public int ViewFilterPreset { get => Record.ViewFilterPreset; set => Change(ref Record.ViewFilterPreset, value); }

    public bool TeammateOutlines { get => Record.TeammateOutlines; set => Change(ref Record.TeammateOutlines, value); }

    public string PreferredRegion { get => Record.PreferredRegion; set => Change(ref Record.PreferredRegion, value); }

    public string? QualitySettings { get => Record.QualitySettings; set => Change(ref Record.QualitySettings, value); }

    public string? SystemLanguage { get => Record.SystemLanguage; set => Change(ref Record.SystemLanguage, value); }

    public bool Notifications { get => Record.Notifications; set => Change(ref Record.Notifications, value); }

    protected override GameSettingsData CreateDefaultSettings() => new();
}
