namespace Drellwick.Engine.Tests.Physics;

internal static class PhysicsProps
{
    /// <summary>A collider of size 1 on an object of its own.</summary>
    public static Collider AddBox(this SceneObject parent, string name, Vector3 position, int layer = 0)
    {
        var box = parent.AddChild(name);
        box.Layer = layer;
        box.Transform.LocalPosition = position;
        return box.Add(new BoxCollider(Vector3.One));
    }
}

/// <summary>Notes the names of what its object touches.</summary>
internal sealed class TouchLog(Action<Collider>? react = null) : Component, IContactListener
{
    public List<string> Names { get; } = [];

    public void WhenTouched(Collider other)
    {
        Names.Add(other.Object.Name);
        react?.Invoke(other);
    }
}
