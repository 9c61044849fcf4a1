using Platform.Desktop;

namespace Playtest;

/// <summary>An empty, evenly lit world in a window, where models are laid out in a grid and photographed.</summary>
public sealed class Studio : IDisposable
{
    private static readonly Vector2 Size = new(1920, 1080);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("brakmoor-studio-").FullName;
    private readonly List<LogEntry> _errors = [];
    private readonly string _shotsFolder;
    private readonly Host _host;
    private readonly DesktopWindow _window;

    public Studio(string shotsFolder)
    {
        _shotsFolder = shotsFolder;
        _host = new(new() { DataFolder = _dataFolder, HasWindow = true }) { ScreenSize = Size };
        _host.Logged += entry => _errors.AddRange(entry.Level == LogLevel.Error ? [entry] : []);
        _window = DesktopWindow.Open("Brakmoor", Size, _host.Stage.Quality);
        Set = new("Set");
    }

    /// <summary>What the next picture shows. It is cleared afterwards.</summary>
    public SceneObject Set { get; private set; }

    /// <summary>
    /// Photographs a grid of cells. Each is filled at its own origin, seen from -Z, with <paramref name="floor"/> of
    /// it below.
    /// </summary>
    public void Sheet(string name, int columns, int rows, Vector2 cell, float floor, Action<SceneObject, int, int> fill)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var place = new Vector2(column - (columns - 1) / 2f, rows / 2f - row - 1 + floor) * cell;
                fill(Set.Child("Cell", new(place, 0)), column, row);
            }
        }

        const float FieldOfView = 10;
        var height = MathF.Max(rows * cell.Y, columns * cell.X * Size.Y / Size.X);
        Shoot(name, Vector3.Back * (height / 2 / Maths.Tan(FieldOfView / 2)), FieldOfView);
    }

    /// <summary>Photographs the set along +Z.</summary>
    public void Shoot(string name, Vector3 eye, float fieldOfView)
    {
        Set.Child("Tripod", eye).Add(new Camera
        {
            FieldOfView = fieldOfView,
            Near = MathF.Max(0.03f, -eye.Z / 2),
            Background = Color.Hex(0x8D9BA6),
            Atmosphere = Atmosphere.Studio(cameraYaw: 0),
        });
        _window.Screenshot(_host, Path.Combine(_shotsFolder, $"{name}.png"));
        Set.Destroy();
        Set = new("Set");
        if (_errors.Count > 0)
        {
            throw new ScenarioFailure($"Errors were logged for '{name}':\n{string.Join('\n', _errors)}");
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _window.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }
}
