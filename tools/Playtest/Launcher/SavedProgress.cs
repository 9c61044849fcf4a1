namespace Playtest;

/// <summary>
/// What a data folder holds of the progress that changes from start to start: the nickname that the first start drew, the
/// tutorial cards shown in the Camp (one more at every start) and the camera, read by the game's own code from a copy of it.
/// </summary>
public sealed record SavedProgress(string? Nickname, int CampCards, string? Camera)
{
    public static SavedProgress Empty { get; } = new(null, 0, null);

    /// <summary>Whether this can be what a start found after <paramref name="earlier"/> was read: the same or one start further.</summary>
    public bool Follows(SavedProgress earlier) =>
        (earlier.Nickname is null || Nickname == earlier.Nickname) && CampCards - earlier.CampCards is 0 or 1;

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
        var data = new SecuredDataService(new(new GameData().SaveKeys.SavePassword), new PrefsDataService(), new BuiltinJsonProvider());
        var progress = new SavedProgress(
            data.GetObject<PlayerProfileData>(LocalPlayerProfile.DataKeyName)?.PlayerNickname,
            data.GetObject<SerializableDictionary<EGameMode, int>>(BackgroundDataService.DataKeyName)?.GetValueOrDefault(EGameMode.Camp) ?? 0,
            data.GetObject<CameraSettingsModel>(CameraSettingsController.DataKeyName)?.DefaultCamera);
        return complaints.Count == 0 ? progress : throw new ScenarioFailure($"The saves were damaged:\n{string.Join('\n', complaints)}");
    }
}
