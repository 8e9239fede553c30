namespace Drellwick.Engine.Scenes;

/// <summary>A component of which the first in a world lasts across scenes; a later one destroys its object.</summary>
public abstract class SoleComponent<T> : Component
    where T : SoleComponent<T>
{
    private static T? _instance;

    static SoleComponent() => StaticState.ResetWithWorld(() => _instance = null);

    public static T Instance => _instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The one instance has been created and not destroyed.</summary>
    public static bool Exists => _instance is { IsAlive: true };

    protected sealed override void WhenCreated()
    {
        if (_instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        _instance = (T)this;
        Object.KeepAcrossScenes();
        WhenClaimed();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void WhenClaimed() { }
}
