namespace ManagerActorFramework;

/// <summary>
/// Records where a component type stands in the order of creation; its <c>Order</c> tells the engine.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrder(int order) : Attribute
{
    internal const int Registry = -32767;
    internal const int Managers = -32766;

    public int Order { get; } = order;
}
