namespace ManagerActorFramework.Utils;

/// <summary>A component whose one instance is found by searching the scene. It is never created on demand.</summary>
public abstract class SceneInstanceHelper<T> : Component
    where T : Component
{
    private static T? _instance;

    static SceneInstanceHelper() => StaticState.ResetWithWorld(() => _instance = null);

    public static T? Instance => _instance is { IsGoing: false } ? _instance : _instance = World.Scenes.Find<T>();
}
