using Spreadsheets;

namespace Game.Inventory;

/// <summary>A data asset whose tables can be authored in a spreadsheet.</summary>
public abstract class DownloadSpreadsheetDataAsset
{
    public SpreadsheetSettings Settings { get; init; } = new();
}
