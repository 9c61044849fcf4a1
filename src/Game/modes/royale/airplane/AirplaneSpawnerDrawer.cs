namespace Game.BattleRoyale.Airplane;

/// <summary>Holds a map's flight, and draws its zone and plan for a developer.</summary>
public sealed class AirplaneSpawnerDrawer : Component
{
    public required AirplaneSettings Settings { get; init; }
    public float StartPointAngle { get; set; }
    public float RandomValue { get; set; }

    protected override void OnGizmos()
    {
        DebugExtension.DrawCircle(Settings.Center, Vector3.Up, Color.Green, Settings.DropZone);
        DebugExtension.DrawCircle(Settings.Center, Vector3.Up, Color.Grey, Settings.SelectionRadius);
        var plan = AirplanePlanner.CalculateStates(Settings, StartPointAngle, RandomValue);
        foreach (var (leg, next) in plan[1..].Zip(plan[2..]))
        {
            DebugExtension.DrawArrow(leg.Position, next.Position - leg.Position, leg.Id == EAirplaneState.Drop ? Color.Green : Color.Red);
        }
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
