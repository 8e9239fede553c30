namespace ManagerActorFramework;

/// <summary>A handler on the bus of the manager <typeparamref name="T"/>.</summary>
public delegate void Subscription<T>(object[] arguments);

/// <summary>Higher priorities hear an event first. Any other value counts as <see cref="Medium"/>.</summary>
public enum Priority
{
    Low = -1,
    Medium = 0,
    High = 1,
}
