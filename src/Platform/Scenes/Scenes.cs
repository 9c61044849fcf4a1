using System.Runtime;

namespace Platform;

/// <summary>The scenes that can be loaded and those that are. Loads run one after the other.</summary>
public sealed class Scenes
{
    private readonly List<SceneRecipe> _recipes = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _loads = [];
    private readonly Dictionary<string, Task> _headStarts = [];
    private readonly HashSet<string> _forgotten = [];
    private readonly List<string> _afterSettling = [];
    private readonly List<Task> _lettingGo = [];
    private Scene? _building;
    private GCLatencyMode? _collectionsBefore;
    private bool _isSettleDue;

    internal Scenes() => _loaded.Add(Active = new("Start"));

    public event Action<Scene, SceneLoadMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    /// <summary>From which scene, to which.</summary>
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public static Scenes Current => Host.Current.Scenes;

    /// <summary>How many times the heap has been settled, in any host.</summary>
    public static int Settlings { get; private set; }

    /// <summary>Whether the heap is to be settled soon: a frame after the last load under way, once no map is being made beside it.</summary>
    public bool IsSettleDue => _isSettleDue || _loads.Count > 0;

    /// <summary>How many listen to loads, unloads and changes of the active scene; a number that grows betrays a listener left behind.</summary>
    public int ListenerCount => CountOf(SceneLoaded) + CountOf(SceneUnloaded) + CountOf(ActiveSceneChanged);

    public IReadOnlyList<Scene> Loaded => _loaded;
    public Scene Active { get; private set; }

    /// <summary>Holds the objects that survive loads.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Where new objects go.</summary>
    internal Scene Receiving => _building ?? Active;

    /// <summary>Adds scenes; a scene's build index is its place among all that were added.</summary>
    public void Register(params IEnumerable<SceneRecipe> recipes) => _recipes.AddRange(recipes);

    public SceneLoad Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Alone) => Enqueue(_recipes[buildIndex], mode);

    public SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Alone) => Enqueue(RecipeOf(name), mode);

    /// <summary>Starts the slow work of a scene that is about to be loaded, so that it runs beside whatever comes first.</summary>
    public void Prepare(string name)
    {
        if (_headStarts.ContainsKey(name) || _afterSettling.Contains(name))
        {
            return;
        }

        // Work that was let go and is asked for again while scenes load, as when a return to the Camp builds the battle menu anew,
        // waits until they stand and the heap is settled: it ran beside the return's building and painting, on the same cores.
        if (_forgotten.Remove(name) && (_loads.Count > 0 || _building is not null))
        {
            _afterSettling.Add(name);
            return;
        }

        BlockCollections();
        _headStarts.Add(name, StartPreparing(RecipeOf(name)));
    }

    /// <summary>The slow work started ahead for a scene not loaded since, if any.</summary>
    public Task? HeadStart(string name) => _headStarts.GetValueOrDefault(name);

    /// <summary>
    /// Forgets a scene's head start, whose work has been let go, so that the next <see cref="Prepare"/> starts it again, and
    /// <paramref name="letGo"/> lets it go: at once, or once work still running is done. The heap is not settled before that, so
    /// that what it lets go goes with the rest.
    /// </summary>
    public void ForgetHeadStart(string name, Action letGo)
    {
        _afterSettling.Remove(name);
        _forgotten.Add(name);
        if (_headStarts.Remove(name, out var started) && !started.IsCompleted)
        {
            _lettingGo.Add(started.ContinueWith(_ => letGo(), TaskScheduler.Default));
        }
        else
        {
            letGo();
        }
    }

    public Scene GetLoaded(string name) =>
        _loaded.Find(scene => scene.Name == name) ?? throw new KeyNotFoundException($"The scene '{name}' is not loaded.");

    public void SetActive(Scene scene)
    {
        var previous = Active;
        Active = scene;
        if (previous != scene)
        {
            Log.GuardEach(ActiveSceneChanged, listener => listener(previous, scene));
        }
    }

    /// <summary>Searches every loaded scene, and what survives loads.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. _loaded.Append(Lasting).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal void Advance(bool isRealTime)
    {
        if (_loads.TryPeek(out var load) && load.Advance(isRealTime))
        {
            Complete(_loads.Dequeue());
            _isSettleDue = _loads.Count == 0;
        }
        else if (_isSettleDue && _loads.Count == 0 && AreHeadStartsDone())
        {
            // A frame later, and once no scene is being made beside: a switch queues its map as soon as its context stands, and
            // the launch's first loads run while the first map is made, so settling at each of them, tens of milliseconds a time,
            // was done again at the next.
            _isSettleDue = false;
            SettleHeap();
        }
        else if (_afterSettling.Count > 0 && !IsSettleDue)
        {
            // What they make leaves garbage of its own, settled once they are done.
            string[] due = [.. _afterSettling];
            _afterSettling.Clear();
            Array.ForEach(due, Prepare);
            _isSettleDue = true;
        }

        if (_collectionsBefore is { } before && _loads.Count == 0 && AreHeadStartsDone())
        {
            GCSettings.LatencyMode = before;
            _collectionsBefore = null;
        }
    }

    internal void AnnounceEnd() => _loaded.ForEach(static scene => scene.AnnounceEnd());

    internal void DestroyLoaded()
    {
        Scene[] ended = [.. _loaded];
        _loaded.Clear();
        foreach (var scene in ended.OrderBy(scene => scene == Active))
        {
            scene.DestroyObjects();
            Log.GuardEach(SceneUnloaded, listener => listener(scene));
        }
    }

    /// <summary>
    /// Building a scene leaves much garbage, the large pieces among it scattered; one compacting collection while the loading screen
    /// still shows hands the room back to the system, where the frames of the match would otherwise carry it along.
    /// </summary>
    public static void SettleHeap()
    {
        Settlings++;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// While a scene is made, a collection holds everything up until it is done. One that ran beside the making would let the heap
    /// grow by all that was thrown away meanwhile, and that growth is the highest the process ever reaches.
    /// </summary>
    private void BlockCollections()
    {
        _collectionsBefore ??= GCSettings.LatencyMode;
        GCSettings.LatencyMode = GCLatencyMode.Batch;
    }

    private bool AreHeadStartsDone()
    {
        _lettingGo.RemoveAll(static task => task.IsCompleted);
        if (_lettingGo.Count > 0)
        {
            return false;
        }

        foreach (var task in _headStarts.Values)
        {
            if (!task.IsCompleted)
            {
                return false;
            }
        }

        return true;
    }

    private static Task StartPreparing(SceneRecipe recipe) => recipe.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;

    private SceneRecipe RecipeOf(string name) =>
        _recipes.Find(recipe => recipe.Name == name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");

    private SceneLoad Enqueue(SceneRecipe recipe, SceneLoadMode mode)
    {
        BlockCollections();
        _afterSettling.Remove(recipe.Name);
        var load = new SceneLoad(recipe, mode, _headStarts.Remove(recipe.Name, out var started) ? started : StartPreparing(recipe));
        _loads.Enqueue(load);
        return load;
    }

    private void Complete(SceneLoad load)
    {
        var scene = new Scene(load.Recipe.Name);
        if (load.Mode == SceneLoadMode.Alone)
        {
            AnnounceEnd();
            DestroyLoaded();
            Stage.Current.Atmosphere = new Atmosphere();
            SetActive(scene);
        }

        _loaded.Add(scene);
        _building = scene;
        Log.Guard(load.Recipe, static recipe => SceneObject.Construct(recipe.Name, null, recipe.Build));
        _building = null;
        load.IsDone = true;
        Log.GuardEach(SceneLoaded, listener => listener(scene, load.Mode));
    }

    private static int CountOf(Delegate? listeners) => listeners?.GetInvocationList().Length ?? 0;
}
