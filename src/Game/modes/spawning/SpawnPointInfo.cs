/*
 * Describes where and which way something spawns, behind one interface with two sources:
 * SpawnPointInfo reads its scene object anew each time, so it moves with it, while
 * SimpleSpawnPointInfo keeps the values it was given.
 */
namespace Game.Common.SpawnPoints;

public interface ISpawnPointInfo
{
    Vector3 Position { get; }
    Vector3 Forward { get; }
    Quaternion Rotation { get; }
}

/// <summary>A point that follows a scene object.</summary>
public sealed class SpawnPointInfo(SceneObject point) : ISpawnPointInfo
{
    public Vector3 Position => point.Position;
    public Vector3 Forward => point.Forward;
    public Quaternion Rotation => point.Rotation;
}

public sealed record SimpleSpawnPointInfo(Vector3 Position, Vector3 Forward, Quaternion Rotation) : ISpawnPointInfo
{
    public SimpleSpawnPointInfo(Vector3 position, Quaternion rotation)
        : this(position, Vector3.Forward, rotation)
    {
    }
}
