namespace Drellwick.Engine.Visuals;

/// <summary>Shows a mesh at its object's place. All renderers that share a mesh are drawn in one go.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : PassiveComponent
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; set; } = material;

    protected override void WhenEnabled() => World.Stage.Meshes.Add(this);

    protected override void WhenDisabled() => World.Stage.Meshes.Remove(this);
}
