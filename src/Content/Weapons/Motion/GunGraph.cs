/*
 * Builds the animation graph that poses a first-person gun. Build adds the Carrying layer first,
 * then a layer for the gun's hold type, where Handling puts drawing, shooting, bashing and
 * inspecting. Handling returns its ready state so that either kind of reload, magazine or shell by
 * shell, can lead back to it. HeldRig.Sense watches for that ready state and sets IsBusy while the
 * animator is out of it, and the sprint condition here reads the flag back.
 */
using Content.Characters;
using Core.Inventory.Weapons;
using static Core.Players.AnimatorIds;

namespace Content.Weapons;

/// <summary>A first-person gun's animator: a layer that carries it, and over that a layer for what the hands do with it.</summary>
public static class GunGraph
{
    public static AnimationGraph<HeldPose> Build(Gun gun, WeaponAnimationDuration durations)
    {
        var clips = new GunClips(gun);
        var graph = new AnimationGraph<HeldPose>(clips.Stowed).WithDefault(SpeedMultiplier, 1)
            .WithDefault(WeaponTypeInteger, (int)gun.Hold);
        Carrying(graph.AddLayer(), clips);

        var layer = graph.AddLayerOf(gun.Hold);
        var ready = Handling(layer, clips);
        if (gun.Hold == HoldType.Shotgun)
        {
            ShellByShell(layer, ready, new(gun), durations);
        }
        else
        {
            // This adds only the way out of the reload. It follows the flag and not the clip's
            // end, so a reload that is broken off fades out at once.
            var reload = layer.State(ReloadAmmoLeft, new ReloadClips(gun).Magazine, durations.Reloading).AtSpeed(Carriage.Speed);
            reload.To(ready, fade: 0.15f).When(p => !p.GetBool(IsReloadingBool));
        }

        return graph;
    }

    private static void Carrying(AnimationLayer<HeldPose> layer, GunClips clips)
    {
        var idle = layer.State("Idle", clips.Idle, Carriage.BreathSeconds).Looping();
        var walk = layer.State("Walk", clips.Walk, Carriage.WalkSeconds).Looping();
        var sprint = layer.State("Sprint", clips.Sprint, Carriage.SprintSeconds).Looping();
        var aim = layer.State("Aim", clips.Aim);

        // With the three rules below, exactly one condition holds for any set of flags, so the
        // order of the four does not matter. A new state here must keep them exclusive. Running
        // while busy, for example, fails IsSprinting but passes IsMoving, and so gives Walk.
        layer.AnyTo(aim, fade: 0.16f).When(p => p.GetBool(AimBool));
        layer.AnyTo(sprint, fade: 0.22f).When(p => !p.GetBool(AimBool) && IsSprinting(p));
        layer.AnyTo(walk, fade: 0.16f).When(p => !p.GetBool(AimBool) && !IsSprinting(p) && IsMoving(p));
        layer.AnyTo(idle, fade: 0.2f).When(p => !p.GetBool(AimBool) && !IsMoving(p));
    }

    private static AnimationState<HeldPose> Handling(AnimationLayer<HeldPose> layer, GunClips clips)
    {
        var draw = layer.State(DrawState, GunClips.Draw, Carriage.DrawSeconds);
        // Has no clip, and must keep this id, because HeldRig.Sense compares against it to set
        // IsBusy.
        var ready = layer.State(HeldRig.ReadyState);
        var holster = layer.State("Holster", GunClips.Holster, Carriage.DrawSeconds).AtSpeed(Carriage.Speed);
        var shoot = layer.State("Shoot", clips.Shoot, clips.ShotSeconds);
        var bash = layer.State("Bash", GunClips.Bash, seconds: 0.55f);
        var inspect = layer.State("Inspect", GunClips.Inspect, seconds: 3.6f);

        layer.AnyTo(holster, fade: 0.1f).When(Carriage.IsPutAway);
        layer.AnyTo(shoot, fade: 0.025f).On(ShootTrigger);
        layer.AnyTo(bash, fade: 0.05f).On(FastAttackTrigger);
        // Holster is left out of the loop below, so its end does not bring the gun back; it waits
        // until the gun is no longer put away and then goes through the draw.
        holster.To(draw, fade: 0.1f).When(p => !Carriage.IsPutAway(p));
        ready.To(inspect).On(StartInspecting).When(p => !p.GetBool(AimBool) && !IsMoving(p));
        inspect.To(ready).When(p => p.GetBool(StopInspecting) || p.GetBool(AimBool) || IsMoving(p));
        foreach (var once in new[] { draw, shoot, bash, inspect })
        {
            once.To(ready, fade: 0.05f).After();
        }

        return ready;
    }

    private static void ShellByShell(
        AnimationLayer<HeldPose> layer, AnimationState<HeldPose> ready, ReloadClips clips, WeaponAnimationDuration durations)
    {
        var open = layer.State(ReloadOpen, clips.Open, durations.Reloading).AtSpeed(Carriage.Speed);
        // Loops once per shell until the reloading flag clears, so the number of shells need not
        // be known here. Open goes on to this state even if the flag has cleared meanwhile, and
        // from here to Close.
        var insert = layer.State("Reload Insert", clips.Insert, durations.ReloadingOneShell).Looping().AtSpeed(Carriage.Speed);
        var close = layer.State("Reload Close", clips.Close, durations.ReloadingStop).AtSpeed(Carriage.Speed);

        open.To(insert, fade: 0.03f).After();
        insert.To(close, fade: 0.08f).When(p => !p.GetBool(IsReloadingBool));
        close.To(ready, fade: 0.05f).After();
    }

    private static bool IsSprinting(AnimationParameters parameters) => parameters.GetBool(RunBool) && !parameters.GetBool(HeldRig.IsBusy);

    private static bool IsMoving(AnimationParameters parameters) => parameters.GetBool(WalkBool) || parameters.GetBool(RunBool);
}
