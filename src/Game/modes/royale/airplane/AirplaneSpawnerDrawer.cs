using Core.Debugging;

namespace Game.BattleRoyale.Airplane;

/// <summary>Holds a map's flight, and draws its zone and plan for a developer.</summary>
public sealed class AirplaneSpawnerDrawer : Component
{
    private const int SectorSegments = 24;
    private const int ArcSegments = 48;

    public required AirplaneSettings Settings { get; init; }
    public float StartPointAngle { get; set; }
    public float RandomValue { get; set; }

    /// <summary>Whether a developer is working on the flight; only then is the plan drawn, as it would hide the sky of a match.</summary>
    public bool IsSelected { get; set; }

    protected override void OnGizmos()
    {
        if (!IsSelected)
        {
            return;
        }

        // Entry and exit are chosen inside the drop zone, whatever the settings say.
        var settings = Settings with { SelectionRadius = MathF.Min(Settings.SelectionRadius, Settings.DropZone) };
        var lines = DebugLines.Current;

        // Drawn at the flight's height, where the ground does not hide it.
        var sky = settings.Center with { Y = settings.Height };
        var size = settings.SelectionRadius * settings.SelectionRadius * 0.00005f + 10;
        lines.AddBall(settings.Center, size / 2, Color.White);
        lines.AddBall(sky, size, Color.White);
        lines.Add(settings.Center, sky, Color.White);
        DebugExtension.DrawCircle(sky, Vector3.Up, Color.Green, settings.DropZone);

        // The selection circle: grey where no exit can be, yellow over the sector of exits opposite the entry.
        var range = settings.RandomRange > 0 ? settings.RandomRange : 1;
        var entry = sky + AirplanePlanner.GetPoint(settings.SelectionRadius, StartPointAngle * Maths.DegreesToRadians);
        lines.AddBall(entry, size / 2, Color.Red);
        var sectorStart = StartPointAngle + 180 - range;
        Arc(sky, settings.SelectionRadius, sectorStart + 2 * range, 360 - 2 * range, ArcSegments, Color.Grey);
        Arc(sky, settings.SelectionRadius, sectorStart, 2 * range, SectorSegments, Color.Yellow);

        foreach (var offset in (ReadOnlySpan<float>)[0, 2 * range - 0.001f])
        {
            var plan = AirplanePlanner.CalculateStates(settings, StartPointAngle, offset);
            var exit = sky + AirplanePlanner.GetPoint(settings.SelectionRadius, (sectorStart + offset) * Maths.DegreesToRadians);
            lines.Add(entry, exit, Color.Yellow);
            var (approach, dropStart, dropEnd) = (plan[0].Position, plan[2].Position, plan[3].Position);
            lines.Add(dropStart, dropEnd, Color.Green);
            lines.AddBall(dropStart, size / 4, Color.Green);
            lines.AddBall(dropEnd, size / 4, Color.Green);
            lines.Add(approach, dropStart, Color.Red);
            lines.Add(approach with { Y = settings.Center.Y }, approach, Color.Red);
        }

        var chosen = AirplanePlanner.CalculateStates(settings, StartPointAngle, RandomValue);
        for (var i = 0; i < chosen.Length; i++)
        {
            var color = Hue((float)i / chosen.Length);
            lines.AddBall(chosen[i].Position, i + size, color);
            if (i > 0)
            {
                lines.Add(chosen[i - 1].Position, chosen[i].Position, color);
            }
        }
    }

    private static void Arc(Vector3 centre, float radius, float fromDegrees, float degrees, int segments, Color color)
    {
        var previous = centre + AirplanePlanner.GetPoint(radius, fromDegrees * Maths.DegreesToRadians);
        for (var i = 1; i <= segments; i++)
        {
            var angle = (fromDegrees + degrees * i / segments) * Maths.DegreesToRadians;
            var next = centre + AirplanePlanner.GetPoint(radius, angle);
            DebugLines.Current.Add(previous, next, color);
            previous = next;
        }
    }

    /// <summary>A fully bright, fully saturated colour around the wheel, from red at 0.</summary>
    private static Color Hue(float turn)
    {
        float Channel(float shift) => Maths.Clamp01(MathF.Abs((turn + shift) % 1 * 6 - 3) - 1);
        return new(Channel(0), Channel(2f / 3), Channel(1f / 3));
    }
}

/// <summary>Flies a drawer's plan under a camera of its own, for a developer to preview it.</summary>
public sealed class AirplaneFlightDrawer : Component
{
    private AirplaneController _flight = null!;

    public required AirplaneSpawnerDrawer Drawer { get; init; }
    public required Template<AirplaneView> Airplane { get; init; }

    protected override void OnCreate()
    {
        var view = Airplane.Instantiate();
        view.Owner.Child("Preview", new(0, 10, -30)).Add<Camera>();
        _flight = new(view, Drawer.Settings);
        _flight.Start(Drawer.StartPointAngle, Drawer.RandomValue);
    }

    protected override void OnUpdate() => IsEnabled = _flight.Update(Time.Delta);
}
