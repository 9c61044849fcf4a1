using System.Runtime;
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

    // The runtime notes which code a start needs, and at the next one compiles it ahead on a spare core.
    ProfileOptimization.SetProfileRoot(host.Options.DataFolder);
    ProfileOptimization.StartProfile("startup.profile");

    var quality = BrakmoorGame.StartingQuality(host);
    var data = BrakmoorGame.ReadData(host);
    using var window = DesktopWindow.Open(Title, host.ScreenSize, quality, waitsForScreen: true);

    // The first frames already report the card, so it must be known before the game starts.
    host.Storage.Machine.Graphics = window.Graphics;
    BrakmoorGame.Start(host, data.GetAwaiter().GetResult());
    return Play(host, window);
}
catch (Exception error) when (error is DataFolderException or DataFileException or DisplayException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Play(Host host, DesktopWindow window)
{
    try
    {
        new RealTimeLoop(host, window).Run();
        return 0;
    }
    catch (Exception error)
    {
        Log.Exception(error);
        host.Storage.CrashReports.Add(new CrashReport(DateTimeOffset.Now, error.ToString()));
        return 1;
    }
}
