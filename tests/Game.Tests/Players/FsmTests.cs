/*
 * Drives a two-state machine built on AFsm and checks the order in which it enters, updates and
 * leaves its states. The states write to the shared context: "+" on Enter, "-" on Exit and the
 * bare id on Update. Update returns the context's Next, so a test steers the machine by setting
 * Next before it calls Update.
 */
using Core.Characters;

namespace Game.Tests;

public sealed class FsmTests
{
    private readonly Context _context = new();
    private readonly Machine _machine = new();

    private enum Step
    {
        None,
        First,
        Second,
        /// <summary>
        /// Machine registers only First and Second, which leaves this id for the failing lookup.
        /// </summary>
        Missing,
    }

    [Fact]
    public void AStateStaysUntilItNamesAnother()
    {
        _machine.Initialize(_context, Step.First);
        _machine.Update(_context, 0);
        _context.Next = Step.Second;
        _machine.Update(_context, 0);
        // An inactive context gets no state calls from Update. The log's closing "-Second +Second"
        // comes from Switch, which leaves and re-enters a state even when it is already current.
        _context.IsActive = false;
        _machine.Update(_context, 0);
        _machine.Switch(_context, Step.Second);

        Assert.Equal("+First First First -First +Second -Second +Second", string.Join(' ', _context.Calls));
        Assert.Equal(Step.Second, _context.PreviousState);
    }

    [Fact]
    public void AResetLeavesTheStateWithoutEnteringAnother()
    {
        _machine.Initialize(_context, Step.First);
        _context.IsActive = false;
        // The reset is carried out although the context is inactive, and it clears the flag. None
        // has no state, so only "-First" is logged.
        _context.NeedToReset = true;
        _machine.Update(_context, 0);

        Assert.Equal(["+First", "-First"], _context.Calls);
        Assert.Equal((Step.First, Step.None, false), (_context.PreviousState, _context.CurrentState, _context.NeedToReset));

        // With None already current there is nothing to leave, and the request stays pending.
        _context.NeedToReset = true;
        _machine.Update(_context, 0);
        Assert.True(_context.NeedToReset);
    }

    [Fact]
    public void AnIdWithoutAStateIsNamedInTheError() =>
        Assert.Equal("State Missing is not found.", Assert.Throws<KeyNotFoundException>(() => _machine.Find(Step.Missing)).Message);

    private sealed class Context : IFsmContext<Step>
    {
        public Step PreviousState { get; set; }
        public Step CurrentState { get; set; }
        public bool IsActive { get; set; } = true;
        public bool NeedToReset { get; set; }
        public Step Next { get; set; } = Step.First;
        public List<string> Calls { get; } = [];
    }

    private sealed record State(Step Id) : IFsmState<Step, Context>
    {
        public void Enter(Context context) => context.Calls.Add($"+{Id}");

        public void Exit(Context context) => context.Calls.Add($"-{Id}");

        public Step Update(Context context, float deltaTime)
        {
            context.Calls.Add($"{Id}");
            return context.Next;
        }
    }

    private sealed class Machine() : AFsm<Step, State, Context>([new(Step.First), new(Step.Second)])
    {
        protected override Step ResetState => Step.None;
    }
}
