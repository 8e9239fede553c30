namespace ManagerActorFramework;

/// <summary>
/// A component that belongs to the manager <typeparamref name="T"/>, and destroys itself without one.
/// </summary>
public abstract class Actor<T> : LifecycleExecutor
    where T : Manager<T>
{
    static Actor() => StaticState.ResetWithWorld(() => Manager = null);

    public static T? Manager { get; private set; }

    public bool _IsRegistered { get; internal set; }

    /// <summary>Sends an event into the manager's bus, and returns the manager's answer once it is delivered.</summary>
    public bool Push(ManagerEvents managerEvent, params object[] arguments)
    {
        var manager = Manager ?? throw new InvalidOperationException($"There is no {typeof(T).Name} to push to.");
        var result = manager._OnPull(this, managerEvent, arguments);
        CoreManager.Log(LogLevel.Info, $"Pushed {managerEvent}: {result}", this);
        return result;
    }

    public void Destroy()
    {
        CoreManager.Log(LogLevel.Warning, "Actor destroying...", this);
        _Destroy();
    }

    internal void _Destroy() => StopListeningAndGo();

    protected override bool CoreCreate()
    {
        if (Manager is not { IsAlive: true })
        {
            Manager = CoreManager._Instance._GetManager<T>();
        }

        if (Manager is null)
        {
            Remove();
            return false;
        }

        Manager._RegisterActor(this);
        return true;
    }

    protected override void CoreBegin() => BeginListening();

    protected override void CoreTeardown()
    {
        if (_IsRegistered && Manager<T>.Instance is { IsAlive: true })
        {
            Manager?._UnregisterActor(this);
        }
    }
}
