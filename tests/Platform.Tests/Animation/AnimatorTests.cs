/*
 * Drives animation graphs through simulated time and checks the single number that comes out, then
 * checks the two-bone limb solver on its own. Each graph test adds its layers and states to
 * `_graph`, calls `Start` to put an animator on a scene object, and steps the host. The blended
 * pose is a plain float that ends up in `_dial`, so a blend can be read as a sum or a share.
 */
namespace Tests;

public sealed class AnimatorTests : HostTest
{
    private static readonly AnimationId Wave = "Wave";
    private static readonly AnimationId Kind = "Kind";

    private readonly AnimationGraph<float> _graph = new(0);
    private readonly Dial _dial = new();

    [Fact]
    public void A_trigger_waits_for_a_transition_that_can_take_it_and_is_taken_once()
    {
        var layer = _graph.AddLayer();
        var busy = layer.State("Busy");
        var idle = layer.State("Idle");
        var wave = layer.State(Wave, (ref value, _) => value = 10);
        busy.To(idle).After();
        idle.To(wave, fade: 0.5f).On(Wave);
        wave.To(idle, fade: 0).After();
        var animator = Start();

        // Set while Busy plays, which has no transition for it, so it has to wait for Idle. The
        // times below fit states of one second: at 1.3 s the fade of 0.5 s is about 0.6 done, near
        // 6, and at 1.7 s it is over.
        animator.Parameters.SetTrigger(Wave);
        StepSeconds(0.9f);
        Assert.Equal(0, _dial.Value);
        StepSeconds(0.4f);
        Assert.InRange(_dial.Value, 2, 8);
        StepSeconds(0.4f);
        Assert.Equal(10, _dial.Value);
        StepSeconds(0.7f);
        // At 2.4 s Wave has ended; had the trigger not been used up, Idle would already be fading
        // to Wave again.
        Assert.Equal(0, _dial.Value);
    }

    [Fact]
    public void A_selected_layer_works_on_those_below_and_deactivation_resets_everything()
    {
        _graph.WithDefault("Speed", 1).AddLayer().State("Base", (ref value, _) => value = 1);
        var upper = _graph.AddLayer(Kind);
        upper.State("Rest", (ref value, _) => value += 10);
        upper.State(Wave, (ref value, _) => value += 100);
        var animator = Start();

        // An unknown state and a layer that does not exist must be passed over without an
        // exception or an effect.
        animator.Play("Unknown");
        animator.Play(Wave, layer: 7);
        animator.SetLayerWeight(7, 0);
        animator.Parameters.SetInteger(Kind, 1);
        Step();
        // The base layer sets 1 and Rest adds 10; with Wave in its place the sum becomes 101.
        Assert.Equal(11, _dial.Value);
        animator.Play(Wave, layer: 1);
        animator.Parameters.SetFloat("Speed", 3);
        Step();
        Assert.Equal(101, _dial.Value);

        animator.Owner.IsActive = false;
        animator.Owner.IsActive = true;
        Step();
        // The selection is gone too, so only the base layer's 1 is left. Selecting the layer again
        // gives 11 and not 101, as it starts over in Rest.
        Assert.Equal((1, 1), (_dial.Value, animator.Parameters.GetFloat("Speed")));
        animator.Parameters.SetInteger(Kind, 1);
        Step();
        Assert.Equal(11, _dial.Value);
    }

    [Fact]
    public void A_looping_clip_raises_its_event_once_a_cycle_with_its_share_of_the_blend()
    {
        var layer = _graph.AddLayer();
        layer.State("Walk").Looping().Raising("Step", 0.5f).To(layer.State("Stop"), fade: 1).On(Wave);
        var animator = Start();
        List<float> weights = [];
        animator.ClipEventRaised += raised => weights.Add(raised.Weight);

        StepSeconds(2);
        animator.Parameters.SetTrigger(Wave);
        StepSeconds(3);

        // The event falls at 0.5, 1.5 and 2.5 s. The last comes halfway through the one-second
        // fade begun at 2 s, hence its weight of 0.5, and by 3.5 s Walk is no longer playing.
        Assert.Equal([1, 1, 0.5f], weights, (a, b) => MathF.Abs(a - b) < 0.1f);
    }

    [Theory]
    [InlineData(0.1f, -0.5f, 0.2f, true)]
    [InlineData(0, 0, 0.5f, true)]
    [InlineData(0, -3, 0, false)]
    [InlineData(0, 0, 0, false)]
    public void A_limb_keeps_its_bones_whole_and_reaches_what_it_can(float x, float y, float z, bool isInReach)
    {
        var target = new Vector3(x, y, z);

        var limb = new TwoBoneLimb(0.4f, 0.3f).Reach(Vector3.Zero, target, bend: Vector3.Forward);

        // A bone at rest points down, so turning its rest vector must lead to the joint, even for
        // a target out of reach. Bones of 0.4 and 0.3 reach from 0.1 to 0.7 m, which rules out
        // both 3 m and the root itself.
        Assert.InRange(Vector3.Distance(limb.Joint, limb.Upper * (Vector3.Down * 0.4f)), 0, 0.001f);
        Assert.InRange(Vector3.Distance(limb.End, limb.Joint + limb.Lower * (Vector3.Down * 0.3f)), 0, 0.001f);
        Assert.Equal(isInReach, Vector3.Distance(limb.End, target) < 0.001f);
    }

    [Fact]
    public void A_limb_with_a_bone_of_no_length_points_its_other_bone_at_the_target()
    {
        var limb = new TwoBoneLimb(0.5f, 0).Reach(Vector3.Zero, new(0, 0, 2), bend: Vector3.Up);

        Assert.InRange(Vector3.Distance(limb.End, new(0, 0, 0.5f)), 0, 0.01f);
    }

    private Animator Start() => new SceneObject("Dial").Add(new RigAnimator<float>(_graph, _dial));

    private sealed class Dial : IRig<float>
    {
        public float Value { get; private set; }

        public void Apply(in float pose, Animator animator) => Value = pose;
    }
}
