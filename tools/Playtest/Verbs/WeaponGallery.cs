/*
 * Draws two sheets, one of bare weapon models and one of bodies holding them, and then strips of
 * first-person pictures for the motions of each weapon, the aid and the shield. Write gathers the
 * templates and weapon lists once, and its local Strip works out the moment of each picture and
 * has Act pose it. Act puts up new arms and a new item for every picture and plays the motion from
 * its beginning, so no frame carries on from the one before. The two share Stage.Current: Act sets
 * the held lens, and Strip reads it afterwards.
 */
using Content;
using Content.Characters;
using Content.Weapons;
using Core.Players;
using static Core.Players.AnimatorIds;

namespace Playtest;

/// <summary>Every weapon from the side, in a body's hands, and through the player's eyes in each of its motions.</summary>
public static class WeaponGallery
{
    /// <summary>How many pictures a motion gets, evenly spread over it.</summary>
    public static int Frames { get; set; } = 6;
    /// <summary>
    /// Animators advance in this fixed step, so a pose does not depend on how fast the machine
    /// draws.
    /// </summary>
    private const float Tick = 1f / 120;

    // Coming up to the eye.
    private const float AimingSeconds = 0.3f;

    public static void Write(string folder)
    {
        using var studio = new Studio(folder);
        var data = new GameData();
        var templates = HeldTemplates.All(data).ToDictionary(template => template.Name);
        (ItemId Id, HoldType Hold)[] weapons =
            [.. Gun.All.Select(gun => (gun.Id, gun.Hold)), (HeldTemplates.Knife, HoldType.Melee), (HeldTemplates.Fist, HoldType.Melee)];
        // The sheet below reads nine of these by row * 3 + column, so row 2, column 1 takes
        // shapes[7]; with fewer than nine the index would run out of range.
        HeldShape[] shapes = [.. Gun.All.Select(gun => gun.Shape), Handhelds.Knife];

        studio.Sheet("weapons", 3, 3, new(1.2f, 0.5f), 0.35f, (cell, column, row) =>
        {
            var model = cell.Child("Model", Vector3.Right * 0.15f);
            model.LocalRotation = Quaternion.Euler(0, -100, 0);
            shapes[row * 3 + column].Whole.AttachTo(model);
        });
        // Each row shows the same nine weapons from another angle, and the skins start over when
        // there are fewer of them than columns.
        studio.Sheet("weapons-held", 9, 3, new(1.4f, 2.1f), 0.05f, (cell, i, row) =>
            new Mannequin(cell, Skin.All[i % Skin.All.Count], row switch { 0 => 100, 1 => 235, _ => 340 })
                .Holding(weapons[i].Hold, templates[ItemViews.Held(weapons[i].Id)]));

        foreach (var (id, hold) in weapons)
        {
            Strip(id, hold, "hip", 0, _ => { });
            if (hold == HoldType.Melee)
            {
                for (var blow = 0; blow < MeleeAttacks.Count; blow++)
                {
                    // The lambda captures the loop's own variable, which holds the right blow only
                    // because Strip runs it before the loop moves on.
                    Strip(id, hold, $"blow{blow + 1}", 0.36f, view => view.StartMeleeAttack(blow));
                }

                continue;
            }

            // The way leads from the item's id to its weapon row, from there to the type, and from
            // the type to the durations. Each Single throws when a row is missing or doubled.
            var reload =
                data.ReloadDurations.List.Single(row => row.WeaponType == data.Inventory.Weapons.Single(w => w.ParentId == id).Type);
            Strip(id, hold, "aiming", AimingSeconds, view => view.SetAimingState(true));
            Strip(id, hold, "aimed", 0, view => view.SetAimingState(true));
            Strip(id, hold, "sprint", 0, view => view.SetState(EHandsAnimationState.Run));
            // Ends before the reload is over: with 2 s of reloading and 0.5 s for one shell, the
            // strip covers 0.9 * 2 + 0.5 = 2.3 s.
            Strip(id, hold, "reload", 0.9f * reload.Reloading + reload.ReloadingOneShell, view => view.StartReload(1));
        }

        Strip(HeldTemplates.Aid, HoldType.Aid, "use", 1.9f, view => view.SetHealingState(true, 0.5f));
        Strip(HeldTemplates.Shield, HoldType.ShieldItem, "use", 1.9f, view => view.SetShieldReloadingState(true, 0.5f));

        // A motion of no length is a pose, and gets one picture.
        void Strip(ItemId id, HoldType hold, string motion, float seconds, Action<IAnimatorView> start)
        {
            for (var frame = 0; frame < (seconds > 0 ? Frames : 1); frame++)
            {
                // Each picture falls late in its share of the motion: with six frames over 0.3 s,
                // the first is at 0.04 s and the last at 0.29 s. A pose is played for a full
                // second so that it has settled. This has to come before the lens is worked out,
                // since Act sets HeldLens.
                Act(studio.Set, templates[ItemViews.InHands(id)], hold, start, seconds > 0 ? seconds * (frame + 0.8f) / Frames : 1);

                // The hands are drawn through the hip's lens however the aim narrows the world's, and cut as the player sees them.
                var lens = 2 * Maths.Atan2(Maths.Tan(data.CameraLenses.Fps.FieldOfView / 2) * Stage.Current.HeldLens, 1);
                studio.Shoot($"{id}-{motion}{(seconds > 0 ? $"-{frame}" : "")}", Vector3.Zero, lens);
            }
        }
    }

    private static void Act(SceneObject eye, Template template, HoldType hold, Action<IAnimatorView> start, float seconds)
    {
        (Stage.Current.HeldLens, Stage.Current.HeldCut, Stage.Current.HeldCutSlant) = (1, 0, 0);
        eye.Add(new FirstPersonRoot());
        var arms = FirstPersonArms.Template(Skin.All[0]).Instantiate(eye);
        // A melee weapon hangs from the right hand and moves with it; anything else hangs from the
        // eye.
        var held = template.Instantiate(hold == HoldType.Melee ? arms.Get<ArmsAttachPointsView>().RightHand : eye);
        IAnimatorView[] views = [arms.Add(new HandsAnimatorView()), held.Get<HandsAnimatorView>()];
        // OfType drops the nulls, so arms or items without an animator are passed over.
        Animator[] animators = [.. new[] { arms.Find<Animator>(), held.Find<Animator>() }.OfType<Animator>()];

        Array.ForEach(views, view => view.SetLayer((int)hold));
        // Lets the arms settle into the layer of this hold before the motion starts, so that its
        // first frames do not show the change of hold.
        Play(0.6f);
        Array.ForEach(views, start);
        Play(seconds);
        // Called after the last advance, so that it works from the final pose.
        arms.Get<FirstPersonArms>().FollowHold();

        void Play(float time)
        {
            // Plays whole ticks until the time is reached, so it may run over by part of a tick.
            for (var played = 0f; played < time; played += Tick)
            {
                Array.ForEach(animators, animator => animator.Advance(Tick));
            }
        }
    }
}
