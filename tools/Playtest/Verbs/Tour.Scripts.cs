/*
 * Sets developer scripts up on objects built in code, drives them with keys and checks what they
 * leave behind. Scripts turns the debug build on and opens two games in turn: Workbench for the
 * scripts that work on figures, effects and captures, and FlightPlan for the airplane's drawers.
 * Workbench builds its props with Figure, ArmOf, Gun and Sparks, lets them run, and judges the
 * outcome only at the end through Check, which throws on the first thing that does not hold.
 */
using Content.Characters;
using Content.Kit;
using Content.Maps;
using Game.BattleRoyale.Airplane;
using Game.Common.Debugging;

namespace Playtest;

public static partial class Tour
{
    private static readonly Color GunMetal = Color.Hex(0x3B4046);

    /// <summary>The developer scripts and the airplane's drawers, set up by hand as a developer sets them up on a test scene.</summary>
    private static void Scripts(ScenarioOptions options)
    {
        var debug = options with { IsDebugBuild = true };
        Workbench(debug);
        FlightPlan(debug);
    }

    private static void Workbench(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.FiringRange, options);
        var me = game.Me.Body;
        // The bench stands where the player stands and faces the same way, levelled. A child at Z
        // = 4 is therefore 4 m in front of the player, and a negative X is to the left.
        var bench = new SceneObject("Bench") { Position = me.Position, Rotation = Quaternion.Look((me.Rotation * Vector3.Forward) with { Y = 0 }) };

        var (armed, armedAnimator) = Figure(bench, new(-1.2f, 0, 4), Skin.All[1]);
        armedAnimator.AddBehaviour(BodyGraph.JumpState, new PlaySoundScript());
        armedAnimator.Owner.Add(new SwitchWeaponsSocket
        {
            BackSocket = armed.FindDescendant(nameof(Bone.Chest))!.Child("Back", new(0, 0.1f, -0.2f)),
            HandSocket = armed.GetInChildren<Animator>().FindBone(nameof(Bone.RightHand))!.Child("Hand"),
            Weapon = Gun("Rifle"),
        });
        game.WaitSeconds(0.5f);
        // Set only after the figure has run for half a second without it, so that the script meets
        // a change and not a starting value.
        armedAnimator.Parameters.SetBool("ArmedRifle", true);
        game.WaitSeconds(0.5f);

        var (holder, _) = Figure(bench, new(1.2f, 0, 4), Skin.All[2]);
        var hands = holder.Add(new HandReach { Right = ArmOf(holder, Side.Right), Left = ArmOf(holder, Side.Left) });
        var held = Gun("Crate").Instantiate(hands.Right.Hand);
        held.Add(new BoxCollider { Size = new(0.2f, 0.2f, 0.5f) });
        // Kinematic while it is held, so that physics leaves it in the hand; the check at the end
        // takes the loss of this flag as a sign of the drop.
        held.Add(new RigidBody { IsKinematic = true, Mass = 3 });
        var pickUp = held.Add(new PickUpWeapon { Weapon = held.Add(new Graspable { LastUser = holder }), HoldOffset = new(0, 0.15f, 0.1f) });
        pickUp.StartRoutine(pickUp.OnPickUp());

        var label = new SceneObject("Effect name").Add(new Label());
        var places = new[] { bench.Child("Left", new(-0.5f, 1, 3)), bench.Child("Right", new(0.5f, 1, 3)) };
        new SceneObject("Effects").Add(new InstanceVFX { Templates = [Sparks(Color.Hex(0xFFB347)), Sparks(Color.Hex(0x7FD4FF))], Places = places, TargetText = label });

        // Made absolute, so that the script which saves the capture and the File.Exists below mean
        // the same file. The folder is set by Run, which requires the "shots" argument.
        var shots = Path.GetFullPath(options.ShotsFolder!);
        // Both expectations are declared before the scripts that use these names exist, so that no
        // message of theirs can come too early.
        game.ExpectError("script-capture_");
        game.ExpectError("subject_");
        new SceneObject("Camera man").Add(new ScreenShoot { Name = Path.Combine(shots, "script-capture") });
        var subjects = new[] { bench.Child("Subject A", new(-0.5f, 1.5f, 3)), bench.Child("Subject B", new(0.5f, 1.5f, 3)) };
        Array.ForEach(subjects, subject => Gun(subject.Name).Instantiate(subject));
        new SceneObject("Turntable").Add(new ScreenShoot { Name = "subject", Subjects = subjects, Period = 0.3f });

        var camera = new SceneObject("Follow camera");
        camera.Add(new Camera());
        camera.Add(new CameraController { RotateSpeed = 2, OffsetDistance = 6, OffsetHeight = 3, Smoothing = 4 });
        game.WaitSeconds(1.5f);
        game.HoldFor(0.6f, Key.E);
        game.Tap(Key.MouseLeft);
        game.WaitSeconds(0.1f);
        // Kept now, because the keys and the waiting that follow may change the label before it is
        // checked.
        var effect = label.Text;
        game.Shoot("scripts-workbench");

        game.Tap(Key.Space);
        game.Window.Draw(game.Host);
        game.Tap(Key.F11);
        // Each step is paired with a draw by hand, so that work spread over several drawn frames
        // gets 40 of them before F11 is tapped again.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            game.Window.Draw(game.Host);
        }

        game.Tap(Key.F11);
        game.Tap(Key.D);
        armedAnimator.Parameters.SetBool("Death", true);
        game.WaitSeconds(2);
        game.Shoot("scripts-after");

        Check(game, effect.Length > 0, $"the effect was named");
        // The longest spark lives 0.9 s, so the 2 s wait above outlasts it.
        Check(game, Scenes.Current.FindAll<ParticlesAutoClean>().Count == 0, "the effect was cleared away");
        Check(game, File.Exists(Path.Combine(shots, "script-capture_0.png")), "the capture was saved");
        var captures = Path.Combine(game.Host.Options.DataFolder, "Captures");
        Check(game, subjects.All(subject => File.Exists(Path.Combine(captures, $"{subject.Name}.png"))), "each subject was captured alone");
        // Only a script with subjects counts, so the camera man, which was given none, may stay
        // enabled.
        Check(game, !Scenes.Current.FindAll<ScreenShoot>().Exists(shoot => shoot.Subjects.Length > 0 && shoot.IsEnabled), "the turntable stopped after its last subject");
        Check(game, held.Parent is null && !held.Get<RigidBody>().IsKinematic, "the crate was dropped");
        // The flag was set to true by hand and nothing in this method sets it back, so finding it
        // false shows that death cleared it.
        Check(game, !armedAnimator.Parameters.GetBool("ArmedRifle"), "death disarmed the figure");
    }

    private static void FlightPlan(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.BattleRoyale, options);
        // Single throws unless the scene holds exactly one drawer.
        var drawer = Scenes.Current.FindAll<AirplaneSpawnerDrawer>().Single();
        drawer.IsSelected = true;
        // From 900 up and 500 back, the camera looks down on the centre at about 61 degrees.
        game.ShootFrom("scripts-flight-plan", drawer.Settings.Center + new Vector3(0, 900, -500), drawer.Settings.Center, fieldOfView: 60);
        // Deselected again, so that the second picture shows the preview without the selected
        // drawer's own drawing.
        drawer.IsSelected = false;
        new SceneObject("Flight preview").Add(new AirplaneFlightDrawer { Drawer = drawer, Airplane = Freightplane.Template });
        game.WaitSeconds(4);
        game.Shoot("scripts-flight-preview");
    }

    private static (SceneObject Root, Animator Animator) Figure(SceneObject bench, Vector3 place, Skin skin)
    {
        var root = bench.Child(skin.Id, place);
        // Turned about to face the player, who looks along the bench's forward.
        root.LocalRotation = Quaternion.Euler(0, 180, 0);
        return (root, Bodies.Figure(root, skin).Animator);
    }

    private static Arm ArmOf(SceneObject figure, Side side)
    {
        // The bones are named for the left arm, and On carries each over to the side asked for, so
        // one list serves both arms.
        return new(Part(Bone.LeftUpperArm), Part(Bone.LeftForearm), Part(Bone.LeftHand));

        SceneObject Part(Bone bone) => figure.FindDescendant(bone.On(side).ToString())!;
    }

    /// <summary>
    /// The same box serves as rifle, crate and subject; only the template's name tells them apart.
    /// </summary>
    private static Template Gun(string name) =>
        new(name, root => Model.Make(m => m.Paint(GunMetal).Box(new(0, 0, 0.15f), new(0.06f, 0.12f, 0.7f))).AttachTo(root));

    private static Template Sparks(Color color) => new("Sparks", root =>
    {
        var style = new ParticleStyle { Burst = 40, Lifetime = (0.4f, 0.9f), Speed = (2, 5), Spread = 60, Size = (0.05f, 0.1f), Colors = new((0, color), (1, color)) };
        root.Add(new ParticleEmitter(style));
        root.Add<ParticlesAutoClean>();
    });

    /// <summary>
    /// The text states what should be true, as the message puts "Not so:" in front of it. A failure
    /// ends the leg, and later checks are not reached.
    /// </summary>
    private static void Check(Scenario game, bool holds, string what)
    {
        if (!holds)
        {
            throw game.Failure($"Not so: {what}.");
        }
    }
}
