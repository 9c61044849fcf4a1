/*
 * Tests downloads of texts, pictures and spreadsheet tables against a local TCP server that the
 * test answers by hand. The constructor starts the server first and then points the Camp's file
 * host at its address. A test makes a request, calls Answer to take one connection and send a
 * prepared reply, then lets Await run frames until the result has come. Stopping the server shows
 * what happens with no one to answer, and what the caches can do alone.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Extensions.Runtime.RoutineManager;
using Engine.PluginWrappers.ExternalProvider;
using Engine.PluginWrappers.SecureData.Prefs;
using Game.Common.Installers;
using Orvo.Spreadsheets;
using Playtest;

namespace Game.Tests;

public sealed class RemoteDataTests : IDisposable
{
    private static readonly Texture Picture = new(2, 1, [1, 2, 3, 4, 250, 251, 252, 253]);

    /// <summary>
    /// Port 0 lets the system pick a free port, which Address then reads back.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly Scenario _game;

    public RemoteDataTests()
    {
        _server.Start();
        _game = Scenario.In(EScene.Camp);
        _game.Get<RemoteDriveSettings>().FileHost = Address;
    }

    private string Address => $"http://{_server.LocalEndpoint}";
    private IExternalDataProvider Data => _game.Get<IExternalDataProvider>();

    public void Dispose()
    {
        _server.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void TwoRequestsShareADownloadAndLaterOnesComeFromTheCaches()
    {
        List<string> texts = [];
        Data.GetString("doc", (_, text) => texts.Add(text));
        Data.GetString("doc", (_, text) => texts.Add(text));
        // One Answer serves both requests for "doc"; a second download would take the connection
        // that the picture's Answer waits for.
        Assert.StartsWith("GET /uc?id=doc&export=download ", Answer("200 OK", "привет"u8.ToArray()));
        Data.GetTexture("pic", (_, _) => texts.Add("picture"));
        Answer("200 OK", Png.Encode(Picture));
        Await(() => texts.Count == 3);

        _server.Stop();
        // No frame is awaited after this request, so the cache must answer within the call.
        Data.GetString("doc", (_, text) => texts.Add(text));
        Assert.Equal(3, texts.Count(text => text == "привет"));
        Assert.Equal(Picture.Pixels, new ExternalTextureStorage(_game.Get<ISecurePrefs>()).Get("pic")!.Pixels);
    }

    /// <summary>
    /// In order: nobody listens; an error status; 50 bytes promised but not sent; and a complete
    /// reply whose picture lacks its last 20 bytes.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("404 Not Found", 0, 0)]
    [InlineData("200 OK", 0, 50)]
    [InlineData("200 OK", 20, 0)]
    public void ARefusalAnErrorACutBodyOrABrokenPictureFailsAndCachesNothing(string? status, int bytesLost, int bytesPromisedBeyond)
    {
        bool? isSuccess = null;
        if (status is null)
        {
            _server.Stop();
        }

        Data.GetTexture("pic", (success, _) => isSuccess = success);
        if (status is not null)
        {
            Answer(status, Png.Encode(Picture)[..^bytesLost], bytesPromisedBeyond);
        }

        Await(() => isSuccess is not null);
        Assert.False(isSuccess);
        Assert.Null(Data.GetTextureFromCache("pic"));
        Assert.Contains(_game.Logged, entry => entry.Message.StartsWith("The request to"));
    }

    [Fact]
    public void TheSixteenthPictureEvictsTheFirstAndAnIdCannotLeaveTheFolder()
    {
        var storage = _game.Get<IExternalTextureStorage>();
        // Seventeen writes for sixteen ids: repeating 0 before 15 neither uses up a place nor
        // renews its age, so 0 is still the one evicted.
        foreach (var id in (int[])[.. Enumerable.Range(0, 15), 0, 15])
        {
            storage.Set($"p{id}", Picture);
        }

        Assert.Equal([0], Enumerable.Range(0, 16).Where(id => storage.Get($"p{id}") is null));
        Assert.Throws<ArgumentException>(() => storage.Set("../escape", Picture));
    }

    [Theory]
    [InlineData("head_ENDTYPE\nrows_ENDTYPE\n", "rows_ENDTYPE\n")]
    [InlineData("a page without the marker", null)]
    [InlineData(null, null)]
    public void OnlyAWholeTableReachesTheCaller(string? answer, string? expected)
    {
        string? table = null;
        // Without an answer, a Timeout of 1 ends the wait; otherwise the limit is out of reach, so
        // that a slow machine cannot fail the test.
        var connection = new SpreadsheetConnection(new() { Url = Address, Spreadsheet = "s", Timeout = answer is null ? 1 : float.MaxValue });
        var routine = _game.Get<IRoutineProjectManager>().StartRoutine(new Spreadsheet(connection).GetTable("Items", text => table = text));
        _game.ExpectError("Response: a page");
        _game.ExpectError("holds no table");
        if (answer is not null)
        {
            Assert.EndsWith("action=GetTableMapped&type=Items&ssid=s&pass=", Answer("200 OK", Encoding.UTF8.GetBytes(answer)));
        }

        Await(() => routine.IsDone);
        Assert.Equal(expected, table);
    }

    private string Answer(string status, byte[] body, int bytesPromisedBeyond = 0)
    {
        // Closing the socket on return tells the receiver that promised bytes will not come.
        using var client = _server.AcceptSocket();
        var (buffer, request) = (new byte[4096], "");
        // A GET ends with the blank line after its headers, a POST with "pass=", the last field of
        // the table request.
        while (!request.EndsWith(request.StartsWith("POST") ? "pass=" : "\r\n\r\n"))
        {
            request += Encoding.ASCII.GetString(buffer, 0, client.Receive(buffer));
        }

        var head = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length + bytesPromisedBeyond}\r\n\r\n";
        client.Send([.. Encoding.ASCII.GetBytes(head), .. body]);
        return request;
    }

    // The network runs on the wall clock, so frames alone cannot bound the wait.
    private void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() => _game.TryWaitUntil(condition, 0.1f), 60_000));
}
