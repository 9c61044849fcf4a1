namespace Spreadsheets;

/// <summary>Where authors download an asset's tables from. The running game never does.</summary>
public sealed class SpreadsheetSettings
{
    public string Url { get; init; } = "";
    public string Spreadsheet { get; init; } = "";
    public string Password { get; init; } = "";

    /// <summary>In seconds.</summary>
    public float Timeout { get; init; } = 20f;
}
