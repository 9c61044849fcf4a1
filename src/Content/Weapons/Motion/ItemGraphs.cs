/*
 * Builds two graphs for using a consumable, which differ in hold type and in the clip for the use:
 * Inject or Discharge. Each graph runs draw, use and lower once, in that order. All three go
 * through Show, which lets the use clip place item and hands and then sets the frame. Each use
 * clip places the load first, because the action and the right hand are worked out from it.
 */
using Content.Characters;
using static Core.Players.AnimatorIds;

namespace Content.Weapons;

/// <summary>
/// Using a consumable in the first person. The use itself lasts all but one second of the item's time; raising and lowering
/// fill the rest. The frame stays at the eye, so item and hands are placed in the camera's space.
/// </summary>
public static class ItemGraphs
{
    public static AnimationGraph<HeldPose> Healing { get; } = Build(HoldType.Aid, Inject);

    public static AnimationGraph<HeldPose> Recharging { get; } = Build(HoldType.ShieldItem, Discharge);

    private static AnimationGraph<HeldPose> Build(HoldType type, Clip<HeldPose> use)
    {
        // The starting pose keeps the frame 1 below the eye, until a state's clip sets it.
        var graph = new AnimationGraph<HeldPose>(new() { Frame = new(0, -1, 0) })
            .WithDefault(SpeedMultiplier, 1)
            .WithDefault(WeaponTypeInteger, (int)type);
        var layer = graph.AddLayerOf(type);
        var draw = layer.State(DrawState, Raise, Carriage.DrawSeconds);
        var inUse = layer.State("Use", Use).AtSpeed(Carriage.Speed);
        var lower = layer.State("Lower", Lower, seconds: 0.55f);
        // No fade is needed here or at the next join: the draw shows the use clip held at phase 0
        // and the lowering holds it at phase 1, so item and hands match on both sides of the cut.
        draw.To(inUse, fade: 0).After();
        inUse.To(lower, fade: 0).After();
        return graph;

        void Raise(ref HeldPose pose, Playhead at) => Show(ref pose, at with { Phase = 0 }, Carriage.Draw(at));
        void Use(ref HeldPose pose, Playhead at) => Show(ref pose, at, default);
        void Lower(ref HeldPose pose, Playhead at) => Show(ref pose, at with { Phase = 1 }, Carriage.Holster(at));

        void Show(ref HeldPose pose, Playhead at, Placement frame)
        {
            // The use clip must run first: the frame is then overwritten, so nothing a use clip
            // does to the frame would last.
            use(ref pose, at);
            pose.Frame = frame;
        }
    }

    /// <summary>Holds the injector up, sets it on the left wrist and presses it home.</summary>
    private static void Inject(ref HeldPose pose, Playhead at)
    {
        var shown = new Placement(0.13f, -0.05f, 0.42f, pitch: -8, yaw: -25, roll: -8);
        var poised = new Placement(0.05f, 0.03f, 0.44f, yaw: -35, roll: -38);
        var set = new Placement(0.012f, -0.035f, 0.42f, yaw: -35, roll: -38);
        var pressed = at.Keys((0.42f, 0f), (0.75f, 1));
        // Starts at 0.33, just before the injector arrives at 0.36, and is added to both the load
        // and the left hand, so that they dip together and stay in contact.
        var flinch = new Placement(0, -0.012f, 0) * at.Keys((0.33f, 0f), (0.38f, 1), (0.55f, 0));

        pose.Load = at.Keys((0.05f, shown), (0.28f, poised), (0.36f, set), (0.8f, set), (0.9f, poised), (1, shown)) + flinch;
        // The offset is turned with the load, so the action slides along the tilted injector's own
        // axis, 0.029 at full press. No later key takes it back.
        pose.Action = pose.Load + new Placement(pose.Load.Rotation * Vector3.Down * (0.029f * pressed));
        pose.Right = new(pose.Load, new(0.3f + 0.3f * pressed, 1, 1));

        var resting = new Placement(-0.14f, -0.22f, 0.4f, yaw: 25, roll: 30);
        var offered = new Placement(0, -0.115f, 0.47f, pitch: -12, yaw: 52, roll: 80);
        // The wrist is in place from 0.22 to 0.86, which spans the injector's whole stay from 0.36
        // to 0.8. Keep that margin if either set of keys is retimed.
        pose.Left = new(
            at.Keys((0, resting), (0.22f, offered), (0.86f, offered), (1, resting)) + flinch,
            at.Keys((0.1f, Curl.Relaxed), (0.36f, Curl.Fist), (0.7f, Curl.Fist), (0.85f, Curl.Relaxed)));
    }

    /// <summary>Twists the cell's cap, strikes it in, and plugs the humming cell into the vest.</summary>
    private static void Discharge(ref HeldPose pose, Playhead at)
    {
        var shown = new Placement(0.06f, -0.2f, 0.42f, pitch: -6, yaw: -25, roll: 14);
        var atVest = new Placement(0.03f, -0.26f, 0.3f, pitch: -35, yaw: -35, roll: 30);
        // Goes up as the left hand comes down on the cap, and stays up: it both starts the hum and
        // keeps the cap sunk by 0.02.
        var struck = at.Keys((0.42f, 0f), (0.48f, 1));
        var hum = new Placement(0.0015f * at.Wave(22), 0.001f * at.Wave(31), 0) * struck;

        pose.Load = at.Keys((0.75f, shown), (1, atVest)) + hum + new Placement(0, -0.02f, 0) * at.Keys((0.44f, 0f), (0.49f, 1), (0.62f, 0));
        var axis = pose.Load.Rotation * Vector3.Up;
        pose.Action = pose.Load + new Placement(axis * (-0.02f * struck));
        pose.Right = new(pose.Load, Curl.Grip);

        var aside = new Placement(-0.17f, -0.2f, 0.38f, yaw: 20, roll: -30);
        // Measured from the action, not the load, so the hand follows the cap down. Along the axis
        // it is 0.16 from the load before the strike and 0.16 - 0.02 = 0.14 after it.
        var onCap = new Placement(pose.Action.Position + axis * 0.16f, new(-15, 50, -65));
        var twisted = onCap + new Placement(0, 0, 0, yaw: 30);
        var lifted = onCap + new Placement(axis * 0.04f);
        // The hand lifts 0.04 off the cap by 0.4 and is back on it at 0.46, within the strike's
        // 0.42 to 0.48. The curl is flat by 0.4, so the palm does the striking.
        pose.Left = new(
            at.Keys((0, aside), (0.15f, onCap), (0.3f, twisted), (0.4f, lifted), (0.46f, onCap), (0.56f, onCap), (0.8f, aside)),
            at.Keys((0.1f, Curl.Relaxed), (0.18f, Curl.Cradle), (0.3f, Curl.Cradle), (0.4f, Curl.Flat), (0.8f, Curl.Relaxed)));
    }
}
