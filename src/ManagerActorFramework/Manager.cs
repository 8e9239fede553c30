namespace ManagerActorFramework;

/// <summary>
/// The one manager of its type <typeparamref name="T"/>, with its actors and its synchronous event bus.
/// </summary>
[ExecutionOrder(ExecutionOrder.Managers)]
public abstract class Manager<T> : LifecycleExecutor
    where T : Manager<T>
{
    private readonly List<Actor<T>> _sActors = [];
    private readonly SnapshotLists<Type, Actor<T>> _actors = new();
    private readonly SnapshotLists<ManagerEvents, Subscription<T>> _lowSubscriptions = new();
    private readonly SnapshotLists<ManagerEvents, Subscription<T>> _mediumSubscriptions = new();
    private readonly SnapshotLists<ManagerEvents, Subscription<T>> _highSubscriptions = new();

    static Manager() => StaticState.ResetWithWorld(() => Instance = null);

    public static T? Instance { get; private set; }

    /// <summary>The manager, for callers that cannot work without it.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public Actor<T>[] Actors { get; private set; } = [];

    public bool _IsRegistered { get; internal set; }

    public override int Order => ExecutionOrder.Managers;

    /// <summary>When cleared, the manager destroys itself at the next change of scene.</summary>
    protected bool _IsSingletonManager { get; set; } = true;

    public void Subscribe(ManagerEvents managerEvent, Subscription<T> subscription, Priority priority)
    {
        SubscriptionsAt(priority).Add(managerEvent, subscription);
        CoreManager.Log(LogLevel.Info, $"Subscribed to {managerEvent} at {priority}", subscription.Target);
    }

    public void Unsubscribe(ManagerEvents managerEvent, Subscription<T> subscription, Priority priority)
    {
        SubscriptionsAt(priority).Remove(managerEvent, subscription);
        CoreManager.Log(LogLevel.Info, $"Unsubscribed from {managerEvent} at {priority}", subscription.Target);
    }

    /// <summary>Subscribes or unsubscribes at medium priority, so that an <c>OnListen</c> lists each once.</summary>
    public void SetSubscribed(ManagerEvents managerEvent, Subscription<T> subscription, bool isSubscribed)
    {
        if (isSubscribed)
        {
            Subscribe(managerEvent, subscription, Priority.Medium);
        }
        else
        {
            Unsubscribe(managerEvent, subscription, Priority.Medium);
        }
    }

    /// <summary>
    /// Returns when every handler has run. An exception in one stops the delivery and reaches the caller.
    /// </summary>
    public void Publish(ManagerEvents managerEvent, params object[] arguments) => _Publish(managerEvent, arguments);

    /// <summary>The registered actors whose type is exactly <typeparamref name="TActor"/>.</summary>
    public TActor[] GetActors<TActor>()
        where TActor : Actor<T> => [.. _actors[typeof(TActor)].Cast<TActor>()];

    public void DestroyActor(Actor<T> actor) => actor.Destroy();

    public void Destroy()
    {
        CoreManager.Log(LogLevel.Warning, "Manager destroying...", this);
        _Destroy();
    }

    internal void _Destroy() => StopListeningAndGo();

    internal bool _OnPull(Actor<T> actor, ManagerEvents managerEvent, object[] arguments) =>
        OnPull(actor, managerEvent, arguments);

    internal void _RegisterActor(Actor<T> actor)
    {
        _actors.Add(actor.GetType(), actor);
        _sActors.Add(actor);
        Actors = [.. _sActors];
        actor._IsRegistered = true;
        CoreManager.Log(LogLevel.Info, $"{actor.GetType()} Registered!", actor);
    }

    internal void _UnregisterActor(Actor<T> actor)
    {
        if (!_actors.Remove(actor.GetType(), actor))
        {
            return;
        }

        _sActors.Remove(actor);
        Actors = [.. _sActors];
        actor._IsRegistered = false;
        actor._Destroy();
        CoreManager.Log(LogLevel.Info, $"{actor.GetType()} Unregistered!", actor);
    }

    /// <summary>Takes an event that an actor pushed; by default it is published.</summary>
    protected virtual bool OnPull(Actor<T> actor, ManagerEvents managerEvent, object[] arguments)
    {
        _Publish(managerEvent, arguments);
        return true;
    }

    protected override bool CoreCreate()
    {
        if (this is not T manager || !CoreManager._Instance._RegisterManager(manager))
        {
            Remove();
            return false;
        }

        Instance = manager;
        Object.KeepAcrossScenes();
        return true;
    }

    protected override void CoreBegin() => BeginListening();

    protected override void CoreListen(bool status)
    {
        if (status)
        {
            World.Scenes.ActiveChanged += ChangedActiveScene;
        }
        else
        {
            World.Scenes.ActiveChanged -= ChangedActiveScene;
        }
    }

    protected override void CoreTeardown()
    {
        if (_IsRegistered && CoreManager.IsInitialized)
        {
            CoreManager._Instance._UnregisterManager(Required);
            Instance = null;
        }
    }

    private void _Publish(ManagerEvents managerEvent, object[] arguments)
    {
        // Each priority is read only when its turn comes, so a handler can still change who hears the event later.
        foreach (var priority in (ReadOnlySpan<Priority>)[Priority.High, Priority.Medium, Priority.Low])
        {
            foreach (var subscription in SubscriptionsAt(priority)[managerEvent])
            {
                subscription(arguments);
            }
        }

        CoreManager.Log(LogLevel.Info, $"Published {managerEvent}", arguments);
    }

    private void ChangedActiveScene(Scene? current, Scene next)
    {
        if (!_IsSingletonManager)
        {
            CoreManager.Log(LogLevel.Warning, "_IsSingletonManager is false!", this);
            Destroy();
        }
    }

    private SnapshotLists<ManagerEvents, Subscription<T>> SubscriptionsAt(Priority priority) => priority switch
    {
        Priority.Low => _lowSubscriptions,
        Priority.High => _highSubscriptions,
        _ => _mediumSubscriptions,
    };
}
