namespace Game.BattleRoyale.Airplane;

public enum EAirplaneState
{
    Begin,
    Approach,
    Drop,
    Takeoff,
    Dead,
}

/// <summary>A map's flight, in metres, seconds and degrees.</summary>
/// <param name="Approach">The length of the leg before the drop zone.</param>
/// <param name="DropZone">The zone's radius.</param>
/// <param name="SelectionRadius">The circle on which entry and exit are chosen.</param>
/// <param name="RandomRange">Half the sector in which the exit can lie.</param>
public sealed record AirplaneSettings(
    Vector3 Center,
    float Height,
    float Approach,
    float DropZone,
    float ApproachTime = 5,
    float DropTime = 25,
    float SelectionRadius = 100,
    float RandomRange = 30);

/// <summary>One leg of the flight: it starts at <paramref name="Position"/> and ends at <paramref name="Time"/>.</summary>
public sealed record AirplaneState(EAirplaneState Id, Vector3 Position, Vector3 Orientation, float Speed, float Time);

public static class AirplanePlanner
{
    public static Vector3 GetPoint(float radius, float radians) => new Vector3(MathF.Cos(radians), 0, MathF.Sin(radians)) * radius;

    public static AirplaneState[] CalculateStates(AirplaneSettings settings, float startAngle, float offsetAngle)
    {
        var range = settings.RandomRange > 0 ? settings.RandomRange : 1;
        var exitAngle = startAngle + 180 + MathF.Abs(offsetAngle) % (2 * range) - range;
        var centre = settings.Center with { Y = settings.Height };
        var entry = centre + GetPoint(settings.SelectionRadius, startAngle * Maths.DegreesToRadians);
        var exit = centre + GetPoint(settings.SelectionRadius, exitAngle * Maths.DegreesToRadians);

        var way = (exit - entry).Normalized;
        var beyond = way * (settings.DropZone - settings.SelectionRadius);
        var (dropStart, dropEnd) = (entry - beyond, exit + beyond);
        var approachStart = dropStart - way * settings.Approach;
        var (speed, dropEnds) = (settings.Approach / settings.ApproachTime, settings.ApproachTime + settings.DropTime);
        return
        [
            new(EAirplaneState.Begin, approachStart, way, 0, 0),
            new(EAirplaneState.Approach, approachStart, way, speed, settings.ApproachTime),
            new(EAirplaneState.Drop, dropStart, way, 2 * settings.DropZone / settings.DropTime, dropEnds),
            new(EAirplaneState.Takeoff, dropEnd, way, 2 * speed, dropEnds + settings.ApproachTime),
            new(EAirplaneState.Dead, dropEnd + way * 2 * settings.Approach, way, 0, 0),
        ];
    }
}
