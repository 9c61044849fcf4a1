namespace Platform.Debugging;

/// <summary>A picture that the window saves when it next draws. An enlarged or transparent one shows the world without the interface.</summary>
public sealed record ScreenCapture(string Path, int SizeFactor, bool IsTransparent)
{
    /// <summary>Asks for a picture under "Captures" in the data folder.</summary>
    public static void Take(string fileName, int sizeFactor = 1, bool isTransparent = false)
    {
        var path = System.IO.Path.Combine(Host.Current.Options.DataFolder, "Captures", fileName);
        Host.Current.Captures.Enqueue(new(path, Math.Max(1, sizeFactor), isTransparent));
    }
}
