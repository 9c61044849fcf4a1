/*
 * Builds one object per map, with day and night variants of two of them, and looks maps and their
 * recipes up by scene.
 */
using Content.Maps;

namespace Content;

/// <summary>Every map, under the name that Tables/Scenes.json gives as its <c>SceneWithMap</c>.</summary>
public static class MapScenes
{
    public static IReadOnlyList<Map> Maps { get; } =
    [
        new CampMap(),
        new FiringRangeMap(),
        new QuayMap(EScene.DeathmatchDay, isNight: false),
        new QuayMap(EScene.DeathmatchNight, isNight: true),
        new QuarryMap(),
        new ProvingGroundMap(),
        new DistilleryMap(EScene.GunfightDay, isNight: false),
        new DistilleryMap(EScene.GunfightNight, isNight: true),
        new IslandMap(),
    ];

    public static SceneRecipe[] All => [.. Maps.Select(map => map.Recipe)];

    /// <summary>
    /// Throws unless exactly one map has the scene, so two entries in Maps must not share one.
    /// </summary>
    public static Map Of(EScene scene) => Maps.Single(map => map.Scene == scene);
}
