namespace Drellwick.Puzzle.Finale;

/// <summary>
/// Keeps a jelly cube in the middle of its bones, and its skin in their shape. The shape is the one stretch, shear and
/// turn that fits the bones best, so all jellies share a mesh and are drawn in one go.
/// </summary>
/// <param name="restOffsets">Where the bones are in an undisturbed jelly: the corners of a cube.</param>
public sealed class jelly(SoftBody body, IReadOnlyList<Vector3> restOffsets, MeshRenderer skin) : Component
{
    private const float AppearingSeconds = 0.25f;
    private const float MeltingSeconds = 0.3f;
    private const float MostBulge = 1.25f;

    private readonly Quiver _quiver = new();
    private Matrix4x4 _previousShape;

    public IReadOnlyList<Bone> bones => body.Bones;

    public MeshRenderer SMRenderer { get; } = skin;

    /// <summary>Takes the skin's mesh to its shape and place in the bowl, as of the last physics step.</summary>
    public Matrix4x4 jellyBakedMesh { get; private set; }

    /// <summary>Makes room for others: the jelly gives way at once, shrinks to nothing and is destroyed.</summary>
    public void Melt()
    {
        Enabled = body.Enabled = false;
        Object.ScaleTo(0, MeltingSeconds).Then(Object.Destroy);
    }

    protected override void WhenCreated()
    {
        _previousShape = jellyBakedMesh = Matrix4x4.CreateTranslation(Transform.LocalPosition);
        Transform.LocalScale = Vector3.Zero;
        Object.ScaleTo(1, AppearingSeconds).With(Ease.OutBack);
    }

    protected override void PhysicsStep()
    {
        var center = Vector3.Zero;
        for (var i = 0; i < bones.Count; i++)
        {
            center += bones[i].Position / bones.Count;
        }

        Transform.LocalPosition = center;
        _previousShape = jellyBakedMesh;
        jellyBakedMesh = _quiver.Follow(FitAround(center)) with { Translation = center };
    }

    /// <summary>Frames and physics steps do not keep pace, so the skin is shown between the last two steps.</summary>
    protected override void EachFrame()
    {
        var shape = Matrix4x4.Lerp(_previousShape, jellyBakedMesh, World.Clock.PhysicsStepShare);
        shape.Translation -= Transform.LocalPosition;
        SMRenderer.Transform.Distortion = shape;
    }

    private Matrix4x4 FitAround(Vector3 center)
    {
        Vector3 x = default, y = default, z = default;
        for (var i = 0; i < bones.Count; i++)
        {
            var (share, rest) = ((bones[i].Position - center) / bones.Count, restOffsets[i]);
            (x, y, z) = (x + (share / rest.X), y + (share / rest.Y), z + (share / rest.Z));
        }

        // Jelly keeps its volume: squashed one way, it bulges the others. Bones that a hard blow has pushed through
        // each other make a mirror image, which the root's sign turns right side out again.
        var volume = Vector3.Dot(Vector3.Cross(x, y), z);
        var bulge = Math.Clamp(1 / MathF.Cbrt(volume), -MostBulge, MostBulge);
        return Matrix4x4.Create(new(x * bulge, 0), new(y * bulge, 0), new(z * bulge, 0), Vector4.UnitW);
    }
}
