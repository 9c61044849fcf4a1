/*
 * Write runs four groups of pictures through one Studio: the skins, the first-person arms, the
 * gaits and the actions. A sheet calls back for a cell with its column and row, and for a body the
 * callback builds a fresh Mannequin and plays it to the wanted moment. Strips turns the column
 * into a share of the row, from 0 to 0.9, so a motion must derive its whole state from that
 * number.
 */
using Content.Characters;
using Content.Kit;
using Core.Players;
using static Core.Players.AnimatorIds;

namespace Playtest;

/// <summary>Contact sheets of the skins, and strips of consecutive frames of what their bodies do.</summary>
public static class PeopleGallery
{
    private const int Frames = 10;
    private const float Floor = 0.04f;

    private static readonly Vector2 Cell = new(1.5f, 2.1f);

    // A bar along the barrel's line over a grip: enough to see where hands and aim are.
    private static readonly Template Gauge = new("Gauge", root => root.Add(new MeshRenderer(
        new MeshMaker().Paint(Color.Hex(0x30343A))
            .Box(new(0, 0.08f, 0.14f), new(0.045f, 0.07f, 0.76f), 0.01f).Box(Vector3.Zero, new(0.03f, 0.12f, 0.045f), 0.008f).ToMesh(),
        Material.Plain)));

    public static void Write(string folder)
    {
        using var studio = new Studio(folder);
        Skins(studio);
        Arms(studio);
        Gaits(studio);
        Actions(studio);
    }

    private static void Skins(Studio studio)
    {
        var count = Skin.All.Count;
        studio.Sheet("skins", count, 1, new(0.85f, 2.2f), Floor, (cell, i, _) => new Mannequin(cell, Skin.All[i], 160).Play(0));
        studio.Sheet("skins-behind", count, 1, new(0.85f, 2.2f), Floor, (cell, i, _) => new Mannequin(cell, Skin.All[i], 30).Play(0));
        studio.Sheet("skins-outlines", count, 3, Cell, Floor, (cell, i, row) =>
        {
            new Mannequin(cell, Skin.All[i], row == 1 ? 90 : 160).Play(0);
            // Rows 0 and 1 tint the figure black, from near the front and from the side, to show
            // its outline; row 2 shows its far mesh instead. Children[0] is the figure's root,
            // because the Mannequin makes the first child of a cell that starts empty.
            var renderer = cell.Children[0].GetInChildren<MeshRenderer>();
            (renderer.Mesh, renderer.Tint) = row == 2 ? (renderer.FarMesh!, Color.White) : (renderer.Mesh, Color.Black);
        });
        studio.Sheet("skins-icons", count, 1, new(0.75f, 1), 0.5f, (cell, i, _) =>
        {
            var picture = Material.Plain with { Texture = SkinIcons.Picture(Skin.All[i]), IsLit = false, Blend = Blend.Transparent };
            cell.Add(new MeshRenderer(new MeshMaker().Picture(Vector3.Zero, new(0.71f, 1)).ToMesh(), picture));
        });
        // Two rows of three need at least six skins. The direction runs 0.6, 0, -0.6 across the
        // columns.
        studio.Sheet("skins-gliding", 3, 2, new(4.4f, 4.2f), Floor, (cell, i, row) =>
            new Mannequin(cell, Skin.All[row * 3 + i], row == 0 ? 0 : 130)
                .Set(Of(EAnimationType.IsAirdrop)).Set(Direction, (1 - i) * 0.6f).Play(1));
    }

    private static void Arms(Studio studio)
    {
        var cradling = new HandPose(new(new(0, 0.06f, 0.26f), HandPose.Cradling), Curl.Cradle);
        var fan = new HandPose(new(0.09f, -0.04f, 0.1f, pitch: -55, roll: 75), Curl.Flat);
        // The step of 3 between rows goes with a list of six skins: half of them make three
        // columns, and the rows take 0 to 2 and 3 to 5.
        studio.Sheet("arms", Skin.All.Count / 2, 2, new(0.75f, 0.62f), 0.62f, (cell, i, row) =>
            Hold(cell, Skin.All[row * 3 + i], cell.Child("Nothing", new(0, 0.1f, 0.2f)),
                new(fan.On(Side.Left), fan with { Curl = Curl.Fist })));

        var gauge = Gauge.Instantiate(new(0.15f, -0.21f, 0.36f), Quaternion.Euler(0, -8, 0), studio.Set);
        Hold(studio.Set, Skin.All[0], gauge, new(cradling, new(default, Curl.Trigger)));
        studio.Shoot("arms-holding", Vector3.Zero, fieldOfView: 66);
    }

    private static void Hold(SceneObject mount, Skin skin, SceneObject held, ArmsPose hands)
    {
        // The pose travels on the held object: HandHold is added first, so that it is there when
        // the arms are told to follow the hold.
        held.Add(new HandHold { Hands = hands });
        FirstPersonArms.Template(skin).Instantiate(mount).Get<FirstPersonArms>().FollowHold();
    }

    private static void Gaits(Studio studio)
    {
        // Here t is a share of one stride, not seconds, so each row steps through its stride in
        // tenths whatever its speed.
        Strips(studio, "motion-ahead",
            (90, (figure, t) => figure.Travelling(0, 1.5f).PlayStrides(t)),
            (90, (figure, t) => figure.Travelling(0, 6.3f).PlayStrides(t)),
            (90, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Travelling(0, 6.3f).PlayStrides(t)),
            (110, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Travelling(0, 9).PlayStrides(t)));
        Strips(studio, "motion-aside",
            (90, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Travelling(0, -4.5f).PlayStrides(t)),
            (180, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Travelling(3.6f, 0).PlayStrides(t)),
            (180, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Travelling(-3.6f, 0).PlayStrides(t)),
            (0, (figure, t) => figure.Travelling(3, 4).PlayStrides(t)));
        // The jump is played in two parts, at most 0.6 s in the air and then the landing. At t =
        // 0.4 the second part is a single tick, still off the ground; at 0.9 the figure flies for
        // 0.6 s, touches down and plays 0.28 s more.
        Strips(studio, "motion-falls",
            (100, (figure, t) => figure.Set(BodySenses.IsOffGround).Set(Of(EAnimationType.Jump))
                .Play(MathF.Min(t, 0.6f)).Set(BodySenses.IsOffGround, t < 0.65f ? 1 : 0).Play(MathF.Max(0, t - 0.62f))),
            (130, (figure, t) => figure.Set(Of(EAnimationType.IsFalling)).Play(1 + t)),
            (120, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Set(IsDeadBool).Play(t * 1.1f)),
            (120, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Travelling(0, 6).Set(IsDeadBool).Play(t)));
    }

    private static void Actions(Studio studio)
    {
        // The columns count up from Rifle through eight hold types, and Pistol and Melee get no
        // gauge. The skins wrap round if there are fewer than eight.
        studio.Sheet("stances", 8, 3, new(1.4f, 2.1f), Floor, (cell, i, row) =>
            new Mannequin(cell, Skin.All[i % Skin.All.Count], row switch { 0 => 100, 1 => 215, _ => 345 })
                .Holding(HoldType.Rifle + i, HoldType.Rifle + i is HoldType.Pistol or HoldType.Melee ? null : Gauge));
        // Aiming plays nothing itself, so it comes before Holding, whose 0.4 s bring the gaze into
        // the pose. The pitch runs from -70 at t = 0 to 69.5 at 0.9.
        Strips(studio, "actions-gun",
            (90, (figure, t) => figure.Aiming(t * 155 - 70).Holding(HoldType.Rifle, Gauge)),
            (90, (figure, t) => figure.Holding(HoldType.Shotgun, Gauge).Set(ShootTrigger).Play(t * 0.3f)),
            (215, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Set(ReloadTrigger).Play(t * ActionClips.UsualReloadSeconds)),
            (130, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Set(SheathingTrigger).Play(t)));
        // The last row holds two motions: frames 0 to 4 heal, from 0.4 s to 0.96 s in, and frames
        // 5 to 9 reload the shield, from 1.1 s to 1.66 s.
        Strips(studio, "actions-close",
            (150, (figure, t) => figure.Holding(HoldType.Melee, null).Set(MeleeAttacks[0]).Play(t * 0.55f)),
            (110, (figure, t) => figure.Holding(HoldType.Melee, null).Set(MeleeAttacks[2]).Play(t * 0.55f)),
            (130, (figure, t) => figure.Holding(HoldType.Rifle, Gauge).Set(FastAttackTrigger).Play(t * 0.6f)),
            (160, (figure, t) => figure.Holding(HoldType.Aid, null)
                .Set(t < 0.5f ? IsHealingBool : IsShieldReloadingBool).Play(0.4f + t * 1.4f)));
    }

    /// <summary>A row for each motion, which is given how far along the row a frame lies, from 0 to 1.</summary>
    private static void Strips(Studio studio, string name, params (float Yaw, Action<Mannequin, float> Play)[] motions)
    {
        // The name's length picks the skin of the first row and later rows take the next ones,
        // wrapping round, so renaming a strip can change who is in it.
        var offset = name.Length;
        studio.Sheet(name, Frames, motions.Length, Cell, Floor, (cell, frame, row) =>
            motions[row].Play(new(cell, Skin.All[(offset + row) % Skin.All.Count], motions[row].Yaw), (float)frame / Frames));
    }
}
