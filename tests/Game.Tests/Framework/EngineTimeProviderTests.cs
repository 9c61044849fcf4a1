/*
 * Tests how the game's clock takes its date from an HTTP server's Date header. Each networked test
 * plays the server itself on a loopback socket: it starts the request, accepts the connection,
 * writes a raw answer and then steps frames until the provider has dealt with it. Frames have to
 * be stepped by hand, as the provider's work advances with them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Extensions.Runtime.RoutineManager;
using Engine.Extensions.Runtime.TimeProvider;
using Tests;

namespace Game.Tests;

public sealed class EngineTimeProviderTests : HostTest
{
    [Fact]
    public void TheDateFollowsTheServersHeader()
    {
        // Port 0 lets the system pick a free one, which is why the address is read after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var time = Provider($"http://{server.LocalEndpoint}");
        var serverDate = Host.Options.StartDate.AddHours(3);

        time.SyncDateTimeFromServer();
        using var client = server.AcceptTcpClient();
        // The request is read before the answer goes out, and its content does not matter.
        client.Client.Receive(new byte[1024]);
        client.Client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {serverDate:R}\r\nContent-Length: 0\r\n\r\n"));
        SpinWait.SpinUntil(
            () =>
            {
                Step();
                return time.DateTime != Time.Calendar.DateTime;
            },
            TimeSpan.FromSeconds(30));
        // Five more seconds of game time show that the adopted date keeps running and is not a
        // frozen value.
        StepSeconds(5);

        Assert.Equal(serverDate.UtcDateTime.AddSeconds(5), time.DateTime, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void WithoutAnAddressTheDevicesDateStays()
    {
        var time = Provider("");

        time.SyncDateTimeFromServer();
        Step(2);

        Assert.Equal(Time.Calendar.DateTime, time.DateTime);
    }

    [Theory]
    [InlineData("503 Service Unavailable", 0)]
    [InlineData("200 OK", 50)]
    public void TheDateOfAFailedAnswerIsNotTrusted(string status, int bytesPromised)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var time = Provider($"http://{server.LocalEndpoint}");

        time.SyncDateTimeFromServer();
        using (var client = server.AcceptSocket())
        {
            var date = Host.Options.StartDate.AddHours(3);
            client.Receive(new byte[1024]);
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nDate: {date:R}\r\nContent-Length: {bytesPromised}\r\n\r\n"));
        }

        // An unchanged date would look the same while the request is still pending, so the logged
        // failure is awaited first.
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Step();
                return Logged.Any(entry => entry.Message.StartsWith("The request to"));
            },
            TimeSpan.FromSeconds(30)));
        Step(2);

        Assert.Equal(Time.Calendar.DateTime, time.DateTime);
    }

    private static EngineTimeProvider Provider(string address) => new(new RoutineProjectManager(), new() { ServerAddress = address });
}
