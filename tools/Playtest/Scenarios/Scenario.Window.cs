using Content;
using Platform.Desktop;

namespace Playtest;

// The real window, for scenarios that have one. Frames are drawn only for pictures, unless the options ask for all of them.
public sealed partial class Scenario
{
    private DesktopWindow? _window;

    public DesktopWindow Window => _window ??= OpenWindow();

    /// <summary>Leaves a picture of this frame as NAME.png, if the scenario has a folder for pictures.</summary>
    public void Shoot(string name)
    {
        if (Options.ShotsFolder is { } folder)
        {
            Note($"shoot {name}");
            ApplyQuality();
            Window.Screenshot(Host, Path.Combine(folder, $"{name}.png"));
            FailOnLoggedErrors();
        }
    }

    /// <summary>A picture from a free camera at <paramref name="eye"/>, which takes no game time.</summary>
    public void ShootFrom(string name, Vector3 eye, Vector3 target, float fieldOfView = 60)
    {
        var tripod = new SceneObject("Tripod") { Position = eye, Rotation = Quaternion.Look(target - eye) };
        tripod.Add(new Camera { FieldOfView = fieldOfView });
        Shoot(name);
        tripod.Destroy();
    }

    public void Resize(Vector2 size)
    {
        Note($"resize to {size}");
        if (Options.HasWindow)
        {
            Window.Resize(size);
        }

        Host.ScreenSize = size;
        Step();
    }

    private void DrawIfAsked()
    {
        if (Options.DrawsEveryFrame)
        {
            ApplyQuality();
            Window.Draw(Host);
        }
    }

    private void ApplyQuality() => Host.Stage.Quality = Options.Quality ?? Host.Stage.Quality;

    private DesktopWindow OpenWindow()
    {
        var window = DesktopWindow.Open("Brakmoor", Options.Size, Options.Quality ?? BrakmoorGame.StartingQuality(Host));
        window.Breakdown.WaitsForCard = Options.BreaksDownFrames;
        return window;
    }

    private void CloseWindow()
    {
        _window?.Dispose();
        _window = null;
    }
}
