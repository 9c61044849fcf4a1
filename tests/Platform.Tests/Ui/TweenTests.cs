/*
 * Checks when tweens report completion and what ends them early, by stepping frames of a thirtieth
 * of a second and looking at the values and callbacks that arrive.
 */
namespace Tests;

public sealed class TweenTests : UiTest
{
    [Fact]
    public void A_tween_ends_on_its_value_completes_once_and_can_be_restarted()
    {
        var (value, completions) = (0f, 0);
        var tween = Tween.Value(null, 10, 20, 1, now => value = now).With(Ease.Linear).Then(() => completions++);

        // 15 frames are half of the one second, so the value is halfway from 10 to 20. The 30
        // after them run past the end, where it must stop at exactly 20.
        Step(15);
        Assert.Equal(15, value, 0.01f);
        Step(30);
        Assert.Equal((20, 1), (value, completions));

        tween.Restart();
        // A second restart must not make the tween run twice as fast: 3 frames are 0.1 seconds and
        // give 11, while double stepping would give 12.
        tween.Restart();
        Step(3);
        Assert.Equal(11, value, 0.01f);
    }

    [Fact]
    public void Nothing_completes_after_a_kill_or_outlives_its_target_or_scene()
    {
        List<string> completed = [];
        var (killed, destroyed, lasting) = (Put(Canvas, 1, 1), Put(Canvas, 1, 1), new SceneObject("Lasting"));
        lasting.KeepAcrossLoads();
        killed.TweenScale(0, 0.05f).Then(() => completed.Add("killed"));
        destroyed.TweenScale(2, 0.05f).Then(() => completed.Add("destroyed"));
        // Without a target this delay belongs to the scene and goes with it; the next one hangs on
        // an object that is kept across loads.
        Tween.Delay(1, () => completed.Add("of the old scene"));
        Tween.Delay(1, () => completed.Add("lasting"), lasting);

        // No frame has run yet, so nothing can have completed before the kill, the destruction and
        // the load.
        killed.KillTweens();
        destroyed.Owner.Destroy();
        Host.Scenes.Register(new SceneRecipe("Next", _ => { }));
        Host.Scenes.Load("Next");
        StepSeconds(2);

        Assert.Equal(["lasting"], completed);
    }
}
