/*
 * Makes the Camp's trigger volumes, the unlock stand and the shop window. The places and ids of
 * the triggers come from the map's own stands, so the two agree, and Settings builds its trigger
 * from the battle stand's id in the same way.
 */
using Content.Maps;
using Game.Camp;
using Game.Camp.Products;
using Game.Camp.SceneTriggers;
using Game.Gunfight.Windows;

namespace Content.Screens;

/// <summary>The working parts of the Camp's booths. They belong to the Camp's services, which start before the map arrives.</summary>
public static class CampStands
{
    public static CampSettings Settings => new(new CampTrigger(new(CampMap.Battle.Id)));

    public static Template<SceneTriggersProviderView> Triggers { get; } = new("SceneTriggers", root => root.Add(
        new SceneTriggersProviderView { SceneTriggers = [.. MapScenes.Of(EScene.Camp).Markers.Stands.Select(stand => Trigger(root, stand))] }));

    public static Template<UnlockStandBehaviour> UnlockStand { get; } =
        new("UnlockStand", root => CampMap.Tank.Ring.Mark(root, nameof(UnlockStandBehaviour)).Add<UnlockStandBehaviour>());

    public static Template<ShopWindowView> ShopWindow { get; } = new("ShopWindow", root =>
    {
        root.Shade(0.9f);
        return root.Add(new ShopWindowView());
    });

    private static SceneTriggerView Trigger(SceneObject root, CampStand stand)
    {
        var volume = stand.Ring.Mark(root, stand.Id);
        // Raising the centre by half the height puts the box's floor on the ring: a box 2 high
        // would be centred at 1.
        volume.Add(new BoxCollider { IsTrigger = true, Size = CampStand.TriggerSize, Center = Vector3.Up * CampStand.TriggerSize.Y / 2 });
        return volume.Add(new SceneTriggerView { Identifier = new(stand.Id) });
    }
}
