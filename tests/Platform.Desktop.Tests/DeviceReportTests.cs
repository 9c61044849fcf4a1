/*
 * Checks that DeviceReport.While hands back the raylib log lines written while its callback runs,
 * trimmed and in order, and that a later call with a silent callback returns none.
 */
using Raylib_cs;

namespace Platform.Desktop.Tests;

public sealed class DeviceReportTests
{
    [Fact]
    public void TheLibrarysLinesAreCaughtWhileTheDeviceOpensAndOnlyThen()
    {
        var said = DeviceReport.While(() =>
        {
            Raylib.TraceLog(TraceLogLevel.Info, "AUDIO: Device initialized successfully");
            Raylib.TraceLog(TraceLogLevel.Warning, "  AUDIO: Failed to open  ");
        });
        var after = DeviceReport.While(() => { });

        Assert.Equal(["AUDIO: Device initialized successfully", "AUDIO: Failed to open"], said);
        Assert.Empty(after);
    }
}
