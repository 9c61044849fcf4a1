/*
 * Exercises the host's frame loop: component callbacks, update order, parenting, routines, scene
 * loads and input taps. Most tests attach a `Probe`, which logs its callbacks by name, or log
 * directly into `_calls`; they then step the host and compare the list. Creating and enabling are
 * logged as soon as a probe is added to an active object, so tests that care only about later
 * calls clear the list first.
 */
using System.Collections;
using System.Runtime;
using Tests;

namespace Platform.Tests;

public sealed class FrameLoopTests : HostTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_template_is_whole_before_its_callbacks_run_and_inactive_parts_wait()
    {
        var copy = new Template("thing", root =>
        {
            root.Add(new Probe("a", _calls));
            // Made inactive while the recipe still runs, "b" gets neither create nor enable until
            // `IsActive` is set below.
            root.Child("hidden").Add(new Probe("b", _calls)).Owner.IsActive = false;
            _calls.Add("recipe done");
        }).Instantiate();
        Assert.Equal(["recipe done", "a create", "a enable"], _calls);

        _calls.Clear();
        copy.Children[0].IsActive = true;
        copy.Destroy();
        // Destroying first disables the whole tree and only then destroys it, the parent's
        // component before the child's in both rounds.
        Assert.Equal(["b create", "b enable", "a disable", "b disable", "a destroy", "b destroy"], _calls);
        Assert.Empty(Host.Scenes.Active.Roots);
    }

    [Fact]
    public void Updates_run_in_order_and_an_error_costs_only_its_own_callback()
    {
        var owner = new SceneObject("owner");
        owner.Add(new Probe("late", _calls, UpdateOrders.Mediators));
        // Added second but due first, so the expected order can come only from `UpdateOrder`. Its
        // exception must not keep "late" from updating.
        owner.Add(new Probe("early", _calls, UpdateOrders.Keyboard) { Fails = true });
        _calls.Clear();
        Step();
        Assert.Equal(["early update", "late update"], _calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        var parent = new SceneObject("parent") { Position = new(1, 0, 0), Rotation = Quaternion.Euler(0, 90, 0), LocalScale = new(2) };
        SceneObject kept = new("kept") { Position = new(0, 0, 1) }, carried = new("carried") { Position = new(0, 0, 1) };
        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);
        parent.Position += Vector3.Up;
        // The world pose was kept at (0, 0, 1), so the parent's move up adds just 1 to Y.
        Assert.True(Vector3.Distance(new(0, 1, 1), kept.Position) < 1e-4f);
        // The local (0, 0, 1) is doubled by the parent's scale and turned to the right by its yaw,
        // giving (2, 0, 0); the parent's place and its move up make that (3, 1, 0).
        Assert.True(Vector3.Distance(new(3, 1, 0), carried.Position) < 1e-4f);
    }

    [Fact]
    public void A_routine_starts_at_once_resumes_in_later_frames_and_ends_with_its_object()
    {
        // The probe gets a list of its own, so its callbacks do not mix with the routine's numbers
        // in `_calls`.
        var probe = new SceneObject("owner").Add(new Probe("p", []));
        probe.StartRoutine(Count());
        Assert.Equal(["0"], _calls);
        Step(2);
        // Turning the object off ends the routine for good: after it is on again, two more steps
        // add no "3". The loop in `Count` has no end of its own.
        probe.Owner.IsActive = false;
        probe.Owner.IsActive = true;
        Step(2);
        Assert.Equal(["0", "1", "2"], _calls);

        IEnumerator Count()
        {
            for (var i = 0; ; i++)
            {
                _calls.Add($"{i}");
                yield return Wait.Seconds(0);
            }
        }
    }

    [Fact]
    public void Nested_steps_run_to_their_end_before_the_steps_that_yielded_them_go_on()
    {
        var routine = new SceneObject("owner").Add(new Probe("p", [])).StartRoutine(Outer());
        // Starting already ran down to "inner 0", the first bare yield. The four steps leave room
        // for the inner routine to finish and for each outer one to go on after it.
        Step(4);
        Assert.Equal(["outer", "middle", "inner 0", "inner 1", "middle again", "outer again"], _calls);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            _calls.Add("outer");
            yield return Middle();
            _calls.Add("outer again");
        }

        IEnumerator Middle()
        {
            _calls.Add("middle");
            yield return Inner();
            _calls.Add("middle again");
        }

        IEnumerator Inner()
        {
            _calls.Add("inner 0");
            yield return null;
            _calls.Add("inner 1");
        }
    }

    [Fact]
    public void A_load_ends_the_old_scene_before_it_builds_the_new_and_takes_its_delays_along()
    {
        // Disabled at once, so the load has only "old destroy" left to log for this probe.
        new SceneObject("old").Add(new Probe("old", _calls)).IsEnabled = false;
        var lasting = new SceneObject("lasting");
        lasting.KeepAcrossLoads();
        Host.Scenes.Active.Ending += () => _calls.Add("ending");
        Host.Scenes.SceneLoaded += (scene, _) => _calls.Add($"loaded {scene}");
        Host.Scenes.Register(new SceneRecipe("next", _ => _calls.Add($"build in {Host.Scenes.Active}")));
        // Due after half a second, well within the second stepped below; it stays incomplete
        // because the load drops it with the old scene.
        var delay = MainThread.Delay(0.5f);
        var collections = GCSettings.LatencyMode;
        _calls.Clear();

        Host.Scenes.Load("next");
        // The collector's mode changes within `Load` itself, before any step, and must be back to
        // the saved one once the load is done.
        Assert.Equal(GCLatencyMode.Batch, GCSettings.LatencyMode);
        StepSeconds(1);
        Assert.Equal(["ending", "old destroy", "build in next", "loaded next"], _calls);
        Assert.False(lasting.IsDestroyed);
        Assert.False(delay.IsCompleted);
        Assert.Equal(collections, GCSettings.LatencyMode);
    }

    [Fact]
    public void Work_let_go_while_it_still_runs_holds_the_heaps_settling_until_it_is_done_and_let_go()
    {
        using var gate = new ManualResetEventSlim();
        var letGo = false;
        // The preparation blocks on the gate, standing for work that outlives its scene. It has to
        // run on another thread, or `Prepare` would never return here.
        Host.Scenes.Register(new SceneRecipe("ahead", _ => { }) { Prepare = () => gate.Wait() }, new SceneRecipe("next", _ => { }));
        Host.Scenes.Prepare("ahead");
        // The callback may come from another thread, hence the volatile write and reads of
        // `letGo`.
        Host.Scenes.ForgetHeadStart("ahead", () => Volatile.Write(ref letGo, true));
        Host.Scenes.Load("next");
        StepSeconds(1);
        Assert.True(Host.Scenes.IsSettleDue, "the heap was settled while the work let go still ran");
        Assert.False(Volatile.Read(ref letGo));

        gate.Set();
        // Waits in real time, up to ten seconds, since the work ends on its own thread and not
        // with the stepped frames.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref letGo), 10_000), "the work was never let go");
        StepSeconds(0.2f);
        Assert.False(Host.Scenes.IsSettleDue);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_down_for_one_frame()
    {
        // Both events arrive before the step. The release must be held over to the next frame, or
        // the game would never see the key down.
        Host.Input.Press(Key.MouseLeft);
        Host.Input.Release(Key.MouseLeft);
        Step();
        Assert.True(Keyboard.IsDown(Key.MouseLeft) && Keyboard.WasPressed(Key.MouseLeft));
        Step();
        Assert.True(Keyboard.WasReleased(Key.MouseLeft));
    }

    private sealed class Probe(string name, List<string> calls, int order = UpdateOrders.Default) : Component
    {
        public bool Fails { get; init; }

        protected internal override int UpdateOrder => order;

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected internal override void OnUpdate()
        {
            calls.Add($"{name} update");
            // Throws only after logging, so a failing update still shows in the list.
            if (Fails)
            {
                throw new InvalidOperationException(name);
            }
        }
    }
}
