/*
 * Checks the order in which a navigation stack shows, hides, silences and wakes its windows. Views
 * write each call to a shared list, which is compared as one line of text, so a missing, extra or
 * misplaced call fails. Windows and pop-ups differ only in the IPopUp mark.
 */
using Orvo.VazUdivuz;

namespace Tests;

public sealed class NavigationStackTests
{
    private readonly NavigationStack _stack = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// A letter pushes that window, &lt; pops, and | forgets the calls so far. Popping an empty
    /// stack does nothing. Pushing B onto itself adds no entry, so one pop returns to A, whereas p
    /// pushed twice needs two pops.
    /// </summary>
    [Theory]
    [InlineData("A < <", "A.show A.listen")]
    [InlineData("A | B", "A.unlisten B.show B.listen A.hide")]
    [InlineData("A B | <", "B.unlisten A.show A.listen B.hide")]
    [InlineData("A | p", "A.unlisten p.show p.listen")]
    [InlineData("A p q | < <", "q.unlisten p.listen q.hide p.unlisten A.listen p.hide")]
    [InlineData("A B | B <", "B.unlisten A.show A.listen B.hide")]
    [InlineData("A p p | <", "p.unlisten p.listen")]
    [InlineData("< p", "p.show p.listen")]
    public void Windows_in_capitals_hide_the_one_below_and_pop_ups_only_silence_it(string steps, string calls)
    {
        var windows = "ABpq".ToDictionary(name => $"{name}", name => char.IsUpper(name) ? new Window(View(name)) : new PopUp(View(name)));
        foreach (var step in steps.Split(' '))
        {
            Action act = step switch { "<" => _stack.Pop, "|" => _calls.Clear, _ => () => _stack.Push(windows[step]) };
            act();
        }

        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void A_refused_open_leaves_the_stack_usable()
    {
        var (first, second) = (new Window(View('A')), new Window(View('B')));
        // Pushes another window from within Listen, while the first push is still running, which
        // the stack must refuse.
        first.Listening = () => _stack.Push(second);

        Assert.Contains("prohibited", Assert.Throws<InvalidOperationException>(() => _stack.Push(first)).Message);
        Assert.Contains("IOpen", Assert.Throws<InvalidOperationException>(() => _stack.Push(second, 5)).Message);
        _calls.Clear();
        _stack.Push(second);

        // A is still on top after both refusals, and B enters once, as if never tried before.
        Assert.Equal("A.unlisten B.show B.listen A.hide", string.Join(' ', _calls));
    }

    private NotingView View(char name) => new(call => _calls.Add($"{name}.{call}"));

    private sealed class NotingView(Action<string> note) : AWindowViewTemplate
    {
        public override void Show(Action listen)
        {
            note("show");
            listen();
        }

        public void Listen() => note("listen");

        public override void Hide() => note("hide");

        public override void Unlisten() => note("unlisten");
    }

    private class Window(NotingView view) : AWindowPresenter<NotingView>(view)
    {
        public Action? Listening { get; set; }

        public override void Listen()
        {
            View.Listen();
            Listening?.Invoke();
        }
    }

    private sealed class PopUp(NotingView view) : Window(view), IPopUp;
}
