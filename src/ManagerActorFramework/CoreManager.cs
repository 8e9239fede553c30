namespace ManagerActorFramework;

public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    Exception = 3,
}

/// <summary>The registry of managers: one for each type.</summary>
[ExecutionOrder(ExecutionOrder.Registry)]
public sealed class CoreManager : Component
{
    private static CoreManager? _instance;

    private readonly Dictionary<Type, LifecycleExecutor> _managers = [];

    static CoreManager() => StaticState.ResetWithWorld(() => _instance = null);

    /// <summary>The live registry, which is found in the scene or made when there is none.</summary>
    public static CoreManager _Instance => IsInitialized
        ? _instance!
        : _instance = World.Scenes.Find<CoreManager>()
            ?? World.Scenes.Root.AddChild("[CoreManager]").Add(new CoreManager());

    public static bool IsInitialized => _instance is { IsAlive: true };

    public override int Order => ExecutionOrder.Registry;

    /// <summary>
    /// Where the framework tells what it does. It is silent; put a breakpoint here to follow the buses.
    /// </summary>
    public static void Log(LogLevel level, string message, object? argument) { }

    /// <returns>False when the type has a manager already.</returns>
    public bool _RegisterManager<T>(T manager)
        where T : Manager<T>
    {
        if (!_managers.TryAdd(typeof(T), manager))
        {
            return false;
        }

        manager._IsRegistered = true;
        return true;
    }

    public void _UnregisterManager<T>(T manager)
        where T : Manager<T>
    {
        if (_managers.Remove(typeof(T)))
        {
            manager._IsRegistered = false;
            manager._Destroy();
        }
    }

    public T? _GetManager<T>()
        where T : Manager<T> => _managers.GetValueOrDefault(typeof(T)) as T;

    protected override void WhenCreated()
    {
        if (IsInitialized && _instance != this)
        {
            Remove();
            return;
        }

        _instance = this;
        Object.KeepAcrossScenes();
        Directory.CreateDirectory(Path.Combine(World.Options.DataDirectory, "Logs"));
    }
}
