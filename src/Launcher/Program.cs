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
    BrakmoorGame.ShowSplash(host);
    return Play(host, new RealTimeLoop(host, window), data);
}
catch (Exception error) when (error is DataFolderException or DataFileException or DisplayException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// The splash's first frames are drawn while the data files are still read, which takes longer than opening the window.
static int Play(Host host, RealTimeLoop loop, Task<GameData> data)
{
    try
    {
        if (loop.RunWhile(() => !data.IsCompleted))
        {
            BrakmoorGame.Continue(host, data.GetAwaiter().GetResult());
            loop.Run();
        }

        return 0;
    }
    catch (DataFileException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
    catch (Exception error)
    {
        Log.Exception(error);
        host.Storage.CrashReports.Add(new CrashReport(DateTimeOffset.Now, error.ToString()));
        return 1;
    }
}
