using Content;
using Platform;
using Platform.Desktop;
using Platform.Storage;

const string Title = "Brakmoor";

try
{
    var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    using var host = new Host(new HostOptions
    {
        DataFolder = Path.Combine(userData, Title),
        Seed = Environment.TickCount,
        StartDate = DateTimeOffset.Now,
        HasWindow = true,
        IsRealTime = true,
#if DEBUG
        IsDebugBuild = true,
#endif
    });
    BrakmoorGame.Start(host);
    return Play(host);
}
catch (Exception error) when (error is DataFolderException or DataFileException or DisplayException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Play(Host host)
{
    try
    {
        using var window = DesktopWindow.Open(Title, host.ScreenSize, waitsForScreen: true);
        new RealTimeLoop(host, window).Run();
        return 0;
    }
    catch (Exception error) when (error is not DisplayException)
    {
        Log.Exception(error);
        host.Storage.CrashReports.Add(new CrashReport(DateTimeOffset.Now, error.ToString()));
        return 1;
    }
}
