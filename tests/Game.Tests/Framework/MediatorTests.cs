/*
 * Checks the classes that pass initialisation, updates, delayed calls and disposal on to services.
 * The small records at the bottom stand for such services and write their names to the shared
 * _calls list, so each test can compare the order of calls with one expected sequence. Tests about
 * lifetimes go through LoadAnotherScene, which replaces the current scene while project-wide
 * objects live on.
 */
using Core.ProjectDisposable;
using Engine.Extensions.Runtime.RoutineManager;
using Engine.Mediators;
using Tests;

namespace Game.Tests;

public sealed class MediatorTests : HostTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void PlainInitialisablesRunBetweenTheMediumAndLowPriorities()
    {
        // The items go in by descending enum value, while the expected result is ranked by
        // priority with the plain one third.
        Ranked[] ranked = [.. Enum.GetValues<EInitializePriority>().Reverse().Select(priority => new Ranked(priority, _calls))];

        new InitializeMediator([new Service("plain", _calls)], [.. ranked]).Initialize();

        Assert.Equal(["High", "Medium", "plain", "Low"], _calls);
    }

    [Fact]
    public void EachContextUpdatesItsOwnServicesAndOnlyTheProjectsOutliveALoad()
    {
        var project = new ServiceContainer();
        // The scene's container is a child of the project's, yet its mediator must leave the
        // parent's service alone, or "project" would be logged twice per step.
        foreach (var (name, context) in new[] { ("project", project), ("scene", new(project)) })
        {
            context.BindInstance<IUpdatable>(new Service(name, _calls));
            context.Bind<EngineEventMediator>().Eager();
            context.Start();
        }

        Step();
        Assert.Equal(["project", "scene"], _calls);

        LoadAnotherScene();
        // Loading steps frames itself and so adds calls, which are cleared before the one step
        // that counts.
        _calls.Clear();
        Step();
        Assert.Equal(["project"], _calls);
    }

    [Fact]
    public void DynamicUpdatablesJoinDuringAPassAndLeaveInOrder()
    {
        var mediator = new EngineEventDynamicMediator();
        var stayer = new Dynamic("b", _calls, () => true);
        mediator.Add(new Dynamic("a", _calls, () => false));
        mediator.Add(stayer);
        // In the first pass a, b and c run, and d, added by c, still joins that pass. Then a and c
        // leave by returning false, so the second pass runs b and d, giving "abcdbd".
        mediator.Add(new Dynamic("c", _calls, () =>
        {
            mediator.Add(new Dynamic("d", _calls, () => true));
            return false;
        }));

        mediator.Update(0);
        mediator.Update(0);

        Assert.Equal("abcdbd", string.Concat(_calls));
        Assert.Throws<InvalidOperationException>(() => mediator.Add(stayer));
        mediator.Remove(stayer);
        Assert.Throws<InvalidOperationException>(() => mediator.Remove(stayer));
        // The casts settle which overload the null goes to.
        Action[] nulls = [() => mediator.Add((IDynamicUpdatable)null!), () => mediator.Remove((IDynamicUpdatable)null!)];
        Assert.All(nulls, call => Assert.Equal("Trying to add an null-listener", Assert.Throws<ArgumentNullException>(call).Message));
    }

    [Fact]
    public void DelayedCallsWaitForALaterFrameAndEndWithTheirManagersHost()
    {
        var (project, scene) = (new RoutineProjectManager(), new RoutineSceneManager());
        project.StartAfterTimeout(0.1f, () => _calls.Add("stopped"));
        project.StopAllRoutines();
        // This one runs within the frames stepped by the load, while the scene's two-second call
        // is dropped with its scene.
        scene.StartOnNextFrame(() => _calls.Add("next frame"));
        scene.StartAfterTimeout(2, () => _calls.Add("scene"));
        project.StartAfterTimeout(2, () => _calls.Add("project"));
        Assert.Empty(_calls);

        LoadAnotherScene();
        StepSeconds(2);

        Assert.Equal(["next frame", "project"], _calls);
    }

    [Fact]
    public void TheDisposalControllerFiresAtEveryLoad()
    {
        _ = new ProjectDisposableController([new Service("disposed", _calls)]);

        LoadAnotherScene();
        // The same service is disposed again at the second load, so services registered there must
        // bear repeated calls.
        LoadAnotherScene();

        Assert.Equal(["disposed", "disposed"], _calls);
    }

    private void LoadAnotherScene()
    {
        Host.Scenes.Register(new SceneRecipe("Another", _ => { }));
        Host.Scenes.Load("Another");
        StepSeconds(0.5f);
    }

    /// <summary>
    /// All three roles log the same name, so a test should use an instance in one role to keep its
    /// log readable.
    /// </summary>
    private sealed record Service(string Name, List<string> Calls) : IInitializable, IUpdatable, IDisposable
    {
        public void Initialize() => Calls.Add(Name);

        public void Update(float deltaTime) => Calls.Add(Name);

        public void Dispose() => Calls.Add(Name);
    }

    private sealed record Ranked(EInitializePriority InitializePriority, List<string> Calls) : IInitializablePriority
    {
        public void Initialize() => Calls.Add($"{InitializePriority}");
    }

    private sealed record Dynamic(string Name, List<string> Calls, Func<bool> Stays) : IDynamicUpdatable
    {
        public bool Update(float deltaTime)
        {
            Calls.Add(Name);
            return Stays();
        }
    }
}
