using Content.Kit;

namespace Content.Maps;

/// <summary>A place on a floor of a map, and a heading.</summary>
public readonly record struct MapPoint(float X, float Z, float Facing = Compass.North, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);
    public Quaternion Rotation => Quaternion.Euler(0, Facing, 0);

    /// <summary>Its twin in a map whose halves are each other turned about the origin.</summary>
    public MapPoint Turned => new(-X, -Z, Facing + 180, Y);

    /// <summary>Its twin in a map whose south mirrors its north.</summary>
    public MapPoint Mirrored => new(X, -Z, 180 - Facing, Y);

    /// <summary>A point given in this one's own frame.</summary>
    public MapPoint Offset(float right, float up, float forward, float turn = 0)
    {
        var position = Position + Rotation * new Vector3(right, up, forward);
        return new(position.X, position.Z, Facing + turn, position.Y);
    }

    /// <summary>The points of one half of a map, each followed by its twin in the other half.</summary>
    public static MapPoint[] Paired(Func<MapPoint, MapPoint> twin, params MapPoint[] half) =>
        [.. half.SelectMany(point => new[] { point, twin(point) })];

    // A record would print its twins, whose twins it would print in turn, until the stack ran out.
    public override string ToString() => $"({X}, {Y}, {Z}) facing {Facing}";

    public SceneObject Mark(SceneObject parent, string name)
    {
        var marker = parent.Child(name);
        marker.SetLocalPose(Position, Rotation);
        return marker;
    }
}

/// <summary>What the rules need to know of a map. A kind of point that its mode has no use for stays empty.</summary>
public sealed record MapMarkers
{
    /// <summary>Everywhere a body can be; invisible walls stand round it.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>Where the player starts on a map without teams.</summary>
    public MapPoint[] Players { get; init; } = [];

    public MapPoint[] Alpha { get; init; } = [];
    public MapPoint[] Bravo { get; init; } = [];

    /// <summary>Where the Firing Range's targets stand.</summary>
    public MapPoint[] Bots { get; init; } = [];

    /// <summary>What wandering bots visit. They take these in turn, so neighbours in the list lie far apart.</summary>
    public MapPoint[] Interests { get; init; } = [];

    public MapPoint[] Loot { get; init; } = [];

    /// <summary>A table of Tables/MapLoot.json. The loot points take its rows in turn.</summary>
    public string LootTable { get; init; } = "Battle";

    /// <summary>The first is also where the flag stands when it is there from the start.</summary>
    public MapPoint[] Bombs { get; init; } = [];

    /// <summary>Where item boxes can stand.</summary>
    public MapPoint[] Boxes { get; init; } = [];

    public CampStand[] Stands { get; init; } = [];
}
