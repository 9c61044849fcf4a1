/*
 * Posts a form to the spreadsheet service and hands the table in the answer to a callback.
 * GetTable builds the routine; the connection sends the form at the routine's first step, waits
 * step by step, and passes the answer to UnpackTable, which cuts off the type header. After a
 * time-out, a connection error or an answer without a table, onComplete is not called and the log
 * tells why.
 */
using System.Collections;
using Engine.Logging;
using Spreadsheets;

namespace Orvo.Spreadsheets;

/// <summary>Fetches a table for an author. Its requests are routines, to be run by a routine manager.</summary>
public sealed class Spreadsheet(SpreadsheetConnection connection)
{
    private const string TypeEnd = "_ENDTYPE\n";

    /// <summary><paramref name="onComplete"/> is called only with a whole table.</summary>
    public IEnumerator GetTable(string name, Action<string> onComplete) =>
        connection.Create(new() { ["action"] = "GetTableMapped", ["type"] = name }, response => UnpackTable(response, onComplete));

    private static void UnpackTable(string response, Action<string> onComplete)
    {
        try
        {
            // The limit of 2 cuts at the first marker, so later ones stay in the table. Exceptions
            // from onComplete itself also land in the catch below.
            onComplete(response.Split(TypeEnd, 2) is [_, var table] ? table : throw new FormatException("The answer holds no table."));
        }
        catch (Exception error)
        {
            Log.Error($"Response: {response}");
            Log.Exception(error);
        }
    }
}

public sealed class SpreadsheetConnection(SpreadsheetSettings settings)
{
    public IEnumerator Create(Dictionary<string, string> form, Action<string> callback)
    {
        // Add throws on a duplicate key, so a form must not hold these two already and cannot be
        // sent twice.
        form.Add("ssid", settings.Spreadsheet);
        form.Add("pass", settings.Password);
        var (request, start) = (Http.PostForm(settings.Url, form), Time.Real);
        while (!request.IsCompleted && Time.Real - start < settings.Timeout)
        {
            yield return null;
        }

        var elapsed = Time.Real - start;
        if (!request.IsCompleted)
        {
            D.Log("Time out:", elapsed);
        }
        else if (request.Result.Error is { } error)
        {
            D.Log("Connection error after", elapsed, "seconds:", error, elapsed);
        }
        else
        {
            callback(request.Result.Text);
        }
    }
}
