/*
 * Runs small behaviour trees through a stepped host and checks the order in which their actions
 * start, update and stop. `Start` builds a tree on a fresh object with its own blackboard, and
 * `Act` makes leaves that write into the shared `_calls` list, which the tests compare after
 * stepping. A tree must be loaded before its owner is started.
 */
using Tests;

namespace Platform.Tests;

public sealed class BehaviourTreeTests : HostTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_higher_branch_takes_over_only_after_the_running_one_has_stopped()
    {
        var owner = Start(board => new Repeat(new ReactiveSelector(new Guard(new IsTrue(board.Add("Alarm", false)), Act("fight")), Act("roam"))));
        Step();
        owner.Blackboard.Get<bool>("Alarm").Value = true;
        Step();
        owner.Stop();
        // The second stop must add nothing: "fight stop" stands in the expected list once.
        owner.Stop();
        Assert.Equal(["roam start", "roam update", "roam stop", "fight start", "fight update", "fight stop"], _calls);
    }

    [Fact]
    public void An_action_that_ends_as_it_starts_never_updates_and_a_repeater_runs_it_once_a_tick()
    {
        Start(_ => new Repeat(Act("blink", endsAtOnce: true)));
        Step(2);
        Assert.Equal(["blink start", "blink stop", "blink start", "blink stop"], _calls);
    }

    [Fact]
    public void A_time_limit_stops_what_runs_beside_it_and_a_cooldown_holds_the_next_try_back()
    {
        Start(_ => new Repeat(new Cooldown(2f, new Together(new TimeLimit(1f, Act("walk")), Act("look")))));
        // The walk ends at 1 s and takes the look with it. The cooldown's 2 s count from that end,
        // not from the start, so nothing has restarted at 2.5 s, while at 3.5 s the second walk is
        // under way.
        StepSeconds(2.5f);
        Assert.Equal(["walk start", "look start", "walk stop", "look stop"], _calls.Where(call => !call.EndsWith("update")));
        StepSeconds(1f);
        Assert.Equal(2, _calls.Count(call => call == "walk start"));
    }

    private static BehaviourTreeOwner Start(Func<Blackboard, Node> build)
    {
        var body = new SceneObject("bot");
        var owner = body.Add(new BehaviourTreeOwner { Blackboard = body.Add<Blackboard>() });
        owner.Load(new("test", build));
        owner.Start();
        return owner;
    }

    private Probe Act(string name, bool endsAtOnce = false) => new(name, _calls, endsAtOnce);

    private sealed class Probe(string name, List<string> calls, bool endsAtOnce) : ActionNode
    {
        protected override void OnStart()
        {
            calls.Add($"{name} start");
            if (endsAtOnce)
            {
                // Ending here, after the start is logged, leads straight to `OnStop` without an
                // update.
                End(true);
            }
        }

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnStop() => calls.Add($"{name} stop");
    }
}
