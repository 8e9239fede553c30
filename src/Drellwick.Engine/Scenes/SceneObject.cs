namespace Drellwick.Engine.Scenes;

/// <summary>
/// A node of the scene: a place, children, and the components that give it behaviour. A new object belongs to no scene
/// and runs no step, so a whole tree can be built and wired before it is attached and comes to life.
/// </summary>
public sealed class SceneObject : IMortal
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _destructionAsked;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Revision++;
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>The object is in the scene, and neither it nor anything above it is switched off.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsGoing { get; private set; }

    /// <summary>Counts up when any object moves or changes layer, which ends what was remembered about rays.</summary>
    internal static long Revision { get; set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Changes whenever the object goes on or off, by which a routine knows that it was cut short.</summary>
    internal int Activation { get; private set; }

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            Refresh();
        }
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of another object, with its local placement as it is.</summary>
    public void SetParent(SceneObject parent)
    {
        Link(parent);
        Refresh();
    }

    /// <summary>Makes this the last child of another object, without moving it in the world.</summary>
    public void SetParentInPlace(SceneObject parent)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Link(parent);
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = scale / parent.Transform.WorldScale;
        Refresh();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsActive)
        {
            Lifecycle.Settle([component]);
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public SceneObject? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name && !child.IsGoing)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Everything below this object, depth first, without the branches that the filter refuses.</summary>
    public IEnumerable<SceneObject> Descendants(Func<SceneObject, bool>? filter = null)
    {
        var pending = new Stack<SceneObject>();
        for (var next = this; next is not null; pending.TryPop(out next))
        {
            if (next != this)
            {
                yield return next;
            }

            for (var i = next._children.Count - 1; i >= 0; i--)
            {
                if (filter?.Invoke(next._children[i]) ?? true)
                {
                    pending.Push(next._children[i]);
                }
            }
        }
    }

    /// <summary>Lets the top-level object that holds this one outlive changes of scene.</summary>
    public void KeepAcrossScenes()
    {
        IsKeptAcrossScenes = true;
        Parent?.KeepAcrossScenes();
    }

    /// <summary>Destroys the object and all below it at the end of the frame. Asking again does no harm.</summary>
    public void Destroy()
    {
        if (IsAlive && !_destructionAsked)
        {
            _destructionAsked = true;
            Refresh();
            World.Current.Lifecycle.QueueDestruction(this);
        }
    }

    public void DestroyAfter(float gameSeconds) => Tween.Delay(this, gameSeconds).Then(Destroy);

    public override string ToString() => Name;

    internal static SceneObject CreateRoot() => new("Root") { IsActive = true };

    /// <summary>
    /// Takes over a whole built scene at once, so that the order of creation holds across its objects.
    /// </summary>
    internal void AdoptChildrenOf(SceneObject built)
    {
        List<Component>? touched = null;
        foreach (var child in built._children.ToArray())
        {
            child.Link(this);
            child.Inherit(ref touched);
        }

        Lifecycle.Settle(touched);
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void FinishDestruction()
    {
        if (!IsAlive)
        {
            return;
        }

        SceneObject[] branch = [this, .. Descendants()];
        foreach (var component in branch.SelectMany(each => each._components).ToArray())
        {
            component.FinishDestruction();
        }

        foreach (var each in branch)
        {
            each.IsAlive = each.IsActive = false;
        }

        Parent?._children.Remove(this);
        Parent = null;
    }

    private void Link(SceneObject parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Transform.Invalidate();
    }

    private void Refresh()
    {
        List<Component>? touched = null;
        Inherit(ref touched);
        Lifecycle.Settle(touched);
    }

    /// <summary>
    /// Hands activity and doom down the tree, and collects the components whose objects went on or off.
    /// </summary>
    private void Inherit(ref List<Component>? touched)
    {
        var isActive = IsAlive && IsActiveSelf && Parent is { IsActive: true };
        var isGoing = !IsAlive || _destructionAsked || Parent is { IsGoing: true };
        if (isActive == IsActive && isGoing == IsGoing)
        {
            return;
        }

        if (isActive != IsActive)
        {
            Activation++;
            (touched ??= []).AddRange(_components);
        }

        (IsActive, IsGoing) = (isActive, isGoing);
        foreach (var child in _children)
        {
            child.Inherit(ref touched);
        }
    }
}
