using System.Diagnostics;

namespace Platform.Devices;

public static class Links
{
    /// <summary>Opens a web page in the player's browser. Anything else, an empty setting too, opens nothing.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Log.Guard(uri, static page => Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose());
        }
    }
}
