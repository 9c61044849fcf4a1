/*
 * Exercises a dependency container by binding small records and comparing the objects or text that
 * come back. A child container sits on a parent, and xUnit builds the class anew for each test, so
 * bindings do not leak from one test to the next. The IStep records print themselves around the
 * step they were given, so one string such as "outer(inner(other))" shows the whole chain of
 * injection. Lifetime tests pass one shared list of calls to Living objects and compare its order
 * after the context has started, ticked and ended.
 */
using Tests;

namespace Platform.Tests;

public sealed class ServiceContainerTests : HostTest
{
    private readonly ServiceContainer _parent = new();
    private readonly ServiceContainer _child;

    public ServiceContainerTests() => _child = new(_parent);

    private interface IStep
    {
        string Text { get; }
    }

    [Fact]
    public void ASingleIsOneObjectBehindAllItsTypesAndATransientIsAlwaysNew()
    {
        _child.Bind<Plain>().AndSelf();
        _child.BindSelf<Other>().Transient();

        // Plain's text parameter has a default, so it can be built though no string is bound.
        Assert.Same(_child.Resolve<Plain>(), _child.Resolve<IStep>());
        Assert.NotSame(_child.Resolve<Other>(), _child.Resolve<Other>());
    }

    [Fact]
    public void ReservedBindingsFormAChainAndAreHiddenFromEveryoneElse()
    {
        // Each reservation feeds one consumer: Outer gets Inner, and Inner gets Other. Outer is
        // bound only as itself, so Plain is the single IStep left for an open request.
        _child.Bind<Other>().For<Inner>();
        _child.Bind<Inner>().For<Outer>();
        _child.BindSelf<Outer>();
        _child.Bind<Plain>();

        Assert.Equal("outer(inner(other))", _child.Resolve<Outer>().Text);
        Assert.Equal("plain", Assert.Single(_child.ResolveAll<IStep>()).Text);
    }

    [Fact]
    public void ListsKeepBindingOrderWithTheParentsFirst()
    {
        _child.Bind<Other>().For<Lists>();
        _child.Bind<Plain>();
        // The parent's binding is made last and still comes first in the list, so the order is
        // parent before child and then order of binding.
        _parent.BindInstance<IStep>(new Inner(new Plain()));

        var lists = _child.Create<Lists>();

        Assert.Equal(["inner(plain)", "other", "plain"], lists.All.Select(step => step.Text));
        // The Local parameter takes the child's own bindings only, so the parent's "inner(plain)"
        // is missing. A list with nothing bound is empty rather than an error, and an optional
        // parameter falls back to its default.
        Assert.Equal(["other", "plain"], lists.Local.Select(step => step.Text));
        Assert.Empty(lists.None);
        Assert.Null(lists.Optional);
    }

    [Fact]
    public void AParentsServiceIsBuiltFromTheParentAlone()
    {
        _parent.BindSelf<Outer>();
        _parent.Bind<Plain>();
        _child.Bind<Other>();

        // Outer belongs to the parent, so its step is the parent's Plain even when asked for
        // through the child, whose own IStep is Other. Otherwise a parent's service would depend
        // on which child asked first.
        Assert.Equal("outer(plain)", _child.Resolve<Outer>().Text);
        Assert.Equal("other", _child.Resolve<IStep>().Text);
    }

    [Fact]
    public void ADecoratorWrapsOneInterfaceOnceAndReachesReservedBindings()
    {
        _child.Bind<Plain>().AndSelf();
        _child.Bind<IStep, Other>().For<Outer>();
        _child.Decorate<IStep, Inner>();

        // The decorator applies to the IStep binding. The same Plain asked for by its own type
        // comes back unwrapped, and the Other reserved for Outer is wrapped too.
        Assert.Equal("inner(plain)", _child.Resolve<IStep>().Text);
        Assert.Same(_child.Resolve<IStep>(), _child.ResolveAll<IStep>()[0]);
        Assert.Equal("plain", _child.Resolve<Plain>().Text);
        Assert.Equal("outer(inner(other))", _child.Create<Outer>().Text);
    }

    [Fact]
    public void RunTimeArgumentsMixWithInjectedOnesAndLateBindingsAreFound()
    {
        _parent.Bind<Plain>();

        // Arguments are matched by type, and those of the same type in the order given: 7 fills
        // Number, "a" First and "b" Second, while Step is injected. The records compare by value.
        // The parent's binding was made after the child was constructed and is still found.
        Assert.Equal(new Labelled("a", _child.Resolve<IStep>(), 7, "b"), _child.Create<Labelled>(7, "a", "b"));
    }

    [Fact]
    public void ErrorsNameTheChain()
    {
        _child.BindSelf<Outer>();
        // This Inner is reserved for Outer, so it cannot serve as its own IStep, and the search
        // fails one level down with both names in the chain.
        _child.Bind<Inner>().For<Outer>();
        Assert.Matches("Nothing is bound to .*IStep, while building Outer -> Inner", FailureOf<Outer>());

        // Now Inner's step is Outer, whose reserved step is the Inner still being built, which
        // closes the circle.
        _child.Bind<IStep, Outer>();
        Assert.Matches("Inner depends on itself, while building Outer -> Inner -> Outer", FailureOf<Outer>());

        _child.Bind<Plain>();
        Assert.Matches("Both .* and .*Plain are bound to .*IStep", FailureOf<IStep>());
    }

    [Fact]
    public void ALazyListBreaksACircleOfListeners()
    {
        _child.BindSelf<Hub>();
        _child.Bind<Spoke>();

        // Spoke needs the Hub and Hub lists the spokes. It works because the list is read only
        // after the Hub has been built, and the Spoke then receives that same Hub.
        var hub = _child.Resolve<Hub>();

        Assert.Same(hub, Assert.IsType<Spoke>(Assert.Single(hub.Listeners)).Hub);
    }

    [Fact]
    public void AContextStartsInOrderAndEndsInReverseDespiteErrors()
    {
        List<string> calls = [];
        _child.BindMethod(_ => new Living("unasked", calls)).AndInterfaces();
        _child.BindMethod(_ => new Living("faulty", calls)).AndInterfaces().Eager();
        // Exposes the first Living a second time as IDisposable. The expected calls hold a single
        // "dispose unasked", so one object reached through two bindings is disposed of once.
        _child.BindMethod<IDisposable>(services => services.ResolveAll<Living>()[0]);

        _child.Start();
        _child.Tick();
        _child.End();
        _child.End();

        // The eager object is built first, but starting and ticking follow binding order. Both
        // kinds of disposal run in reverse, and the exception from "faulty" stops neither
        // "unasked" nor the late round. The second End adds no calls.
        Assert.Equal(
            "new faulty, new unasked, start unasked, start faulty, tick unasked, tick faulty, "
            + "dispose faulty, dispose unasked, late faulty, late unasked",
            string.Join(", ", calls));
        Assert.Contains("faulty", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ASceneContextEndsBeforeTheNextIsBuiltAndTheProjectEndsLast()
    {
        List<string> calls = [];
        Host.Project.Installers.Add(new LivingInstaller("project", calls));
        foreach (var name in new[] { "first", "second" })
        {
            Host.Scenes.Register(new SceneRecipe(name, root => root.Add(new SceneContext(new LivingInstaller(name, calls)))));
            Host.Scenes.Load(name);
        }

        StepSeconds(1);
        Host.Dispose();

        // Only creation and disposal are compared here. "dispose first" must precede "new second",
        // so that two scene contexts never overlap, and the project context outlives both.
        Assert.Equal(
            "new project, new first, dispose first, new second, dispose second, dispose project",
            string.Join(", ", calls.Where(call => call.StartsWith("new") || call.StartsWith("dispose"))));
        Assert.Equal(["tick project", "tick second"], calls.Where(call => call.StartsWith("tick")).TakeLast(2));
    }

    private string FailureOf<T>() where T : class => Assert.Throws<InjectionException>(_child.Resolve<T>).Message;

    private sealed record Plain(string Text = "plain") : IStep;

    private sealed record Other(string Text = "other") : IStep;

    private sealed record Inner(IStep Next) : IStep
    {
        public string Text => $"inner({Next.Text})";
    }

    private sealed record Outer(IStep Next) : IStep
    {
        public string Text => $"outer({Next.Text})";
    }

    /// <summary>
    /// One parameter for each way of asking for many: across both containers, from the child alone,
    /// with nothing bound, and optional.
    /// </summary>
    private sealed record Lists(List<IStep> All, [Local] IStep[] Local, IReadOnlyList<Hub> None, Hub? Optional = null);

    private sealed record Labelled(string First, IStep Step, int Number, string Second);

    private sealed record Hub(LazyList<IStep> Listeners);

    private sealed record Spoke(Hub Hub, string Text = "spoke") : IStep;

    private sealed class LivingInstaller(string name, List<string> calls) : Installer
    {
        protected override void InstallBindings() => BindMethod(_ => new Living(name, calls)).AndInterfaces();
    }

    private sealed class Living : IContextStartup, IContextTickable, IContextLateDisposable, IDisposable
    {
        private readonly string _name;
        private readonly List<string> _calls;

        public Living(string name, List<string> calls)
        {
            (_name, _calls) = (name, calls);
            // Noted after the fields are set, because Note reads both of them.
            Note("new");
        }

        public void Initialize() => Note("start");

        public void Tick() => Note("tick");

        public void LateDispose() => Note("late");

        public void Dispose()
        {
            // Noted before the throw, so that the failing disposal still appears in the order of
            // calls.
            Note("dispose");
            if (_name == "faulty")
            {
                throw new InvalidOperationException(_name);
            }
        }

        private void Note(string call) => _calls.Add($"{call} {_name}");
    }
}
