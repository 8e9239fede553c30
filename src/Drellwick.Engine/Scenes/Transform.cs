namespace Drellwick.Engine.Scenes;

/// <summary>
/// An object's place: left-handed, y up, z away from the camera. World values are worked out on demand.
/// </summary>
public sealed class Transform
{
    private readonly SceneObject _object;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => _object = owner;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Reshapes the object before it is scaled, turned and placed. Unlike those, it can shear.</summary>
    public Matrix4x4? Distortion
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of all scales from here up; exact as long as those above are uniform.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * LocalScale : LocalScale;

    /// <summary>The object's own x axis in the world, of length 1.</summary>
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_isStale)
            {
                Recompute();
            }

            return ref _toWorld;
        }
    }

    private Transform? Parent => _object.Parent?.Transform;

    /// <summary>Turns the object about the world's axes, by Euler angles.</summary>
    public void RotateInWorld(Vector3 degrees) => Rotation = Quaternion.Normalize(Euler.ToRotation(degrees) * Rotation);

    public Vector3 ToLocalPoint(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(worldPoint, toLocal) : Vector3.Zero;

    internal void Invalidate()
    {
        // Below a stale transform everything is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        SceneObject.Revision++;
        var children = _object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        if (Distortion is { } distortion)
        {
            local = distortion * local;
        }

        _toWorld = Parent is { } parent ? local * parent.ToWorld : local;
        _isStale = false;
    }
}
