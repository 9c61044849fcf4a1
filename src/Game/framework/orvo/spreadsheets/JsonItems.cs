namespace SpreadsheetUtil;

/// <summary>The shape of a list of rows written as JSON.</summary>
public sealed class JsonItems<T>
{
    public List<T> List = [];
}
