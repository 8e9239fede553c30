namespace Drellwick.Engine.Scenes;

/// <summary>Holds the active scene's objects, searches them, and changes from one scene to the next.</summary>
public sealed class SceneDirector(IReadOnlyList<Scene> scenes)
{
    private (int BuildIndex, TaskCompletionSource Done)? _pendingLoad;

    /// <summary>Raised with the old and the new scene, once the new one's objects have been created.</summary>
    public event Action<Scene?, Scene>? ActiveChanged;

    /// <summary>Raised after <see cref="ActiveChanged"/>.</summary>
    public event Action<Scene>? Loaded;

    public Scene? Active { get; private set; }

    public int ActiveBuildIndex { get; private set; } = -1;

    /// <summary>The parent of every top-level object.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>The scene in which the game has asked for a new world to begin, if it has.</summary>
    internal int? AfreshRequest { get; private set; }

    /// <summary>Loads a scene in the next frame. Only objects kept across scenes outlive the change.</summary>
    public Task Load(int buildIndex)
    {
        _pendingLoad = (buildIndex, new TaskCompletionSource());
        return _pendingLoad.Value.Done.Task;
    }

    /// <summary>Ends this run of the game after the frame, and begins a new one in the given scene.</summary>
    public void StartAfresh(int buildIndex) => AfreshRequest = buildIndex;

    /// <summary>Builds a template at the top level, or under a parent, and then runs its creation steps.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null) => (parent ?? Root).AddChild(template());

    /// <summary>Builds a template at a position in the world.</summary>
    public SceneObject Spawn(Template template, Vector3 position)
    {
        var spawned = template();
        spawned.Transform.Position = position;
        return Root.AddChild(spawned);
    }

    /// <summary>The first component of a kind on an active object that is not about to go.</summary>
    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>()
        where T : class => ActiveObjects().SelectMany(each => each.Components).Where(each => !each.IsGoing).OfType<T>();

    public SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    public SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(each => each.Tag == tag);

    internal void Start(int buildIndex)
    {
        var (previous, next) = (Active, scenes[buildIndex]);
        DestroyTopLevel(each => !each.IsKeptAcrossScenes);
        (Active, ActiveBuildIndex) = (next, buildIndex);

        var built = new SceneObject(next.Name);
        next.Build(built);
        Root.AdoptChildrenOf(built);

        Log.Guard(() => ActiveChanged?.Invoke(previous, next));
        Log.Guard(() => Loaded?.Invoke(next));
    }

    internal void FinishPendingLoad()
    {
        if (_pendingLoad is { } load)
        {
            _pendingLoad = null;
            Start(load.BuildIndex);
            load.Done.SetResult();
        }
    }

    internal void Quit()
    {
        Lifecycle.RunQuitting(Root);
        DestroyTopLevel(_ => true);
    }

    private void DestroyTopLevel(Func<SceneObject, bool> goes)
    {
        foreach (var each in Root.Children.Where(goes))
        {
            each.Destroy();
        }

        World.Current.Lifecycle.RunDestruction();
    }

    private IEnumerable<SceneObject> ActiveObjects() => Root.Descendants(each => each.IsActive && !each.IsGoing);
}
