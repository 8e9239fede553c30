namespace ManagerActorFramework.Utils;

/// <summary>
/// A component whose one instance is found or created on demand, until it is destroyed or the game quits.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly Lock m_Lock = new();
    private static bool m_ShuttingDown;
    private static T? m_Instance;

    static Singleton() => StaticState.ResetWithWorld(() => (m_ShuttingDown, m_Instance) = (false, null));

    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                return null;
            }

            lock (m_Lock)
            {
                return m_Instance is { IsAlive: true } ? m_Instance : m_Instance = World.Scenes.Find<T>() ?? Create();
            }
        }
    }

    protected override void WhenQuitting() => m_ShuttingDown = true;

    protected override void WhenDestroyed() => m_ShuttingDown = true;

    private static T Create()
    {
        var holder = World.Scenes.Root.AddChild($"{typeof(T).FullName} (Singleton)");
        holder.KeepAcrossScenes();
        return holder.Add(new T());
    }
}
