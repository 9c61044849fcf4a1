/*
 * Attaches spawning data to scene objects as components: a team, a mark for a flag mode, or loot
 * chances with a place. The team and loot providers look these components up on the map's points
 * and only read them.
 */
using Core.Inventory;
using Core.Players;

namespace Game.Common.SpawnPoints;

public sealed class TeamPlayerPointView : Component
{
    public required EPlayerTeam PlayerTeam { get; init; }
}

public sealed class FlagPointView : Component
{
    public bool FlagForGunfightCaptureMode { get; init; }
}

/// <summary><paramref name="Chance"/> is in percent.</summary>
public sealed record ItemSpawnChance(ItemId ItemId, float Chance);

public sealed class ItemLootPointView : Component
{
    /// <summary>Tried in order; the first hit wins.</summary>
    public required ItemSpawnChance[] ItemSpawnChances { get; init; }

    public Vector3 Position => Owner.Position;
    public Quaternion Rotation => Owner.Rotation;
}
