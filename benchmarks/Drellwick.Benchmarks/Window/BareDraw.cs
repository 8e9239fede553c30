using Drellwick.Desktop.Rendering.Gpu;
using Drellwick.Desktop.Rendering.Solid;
using Silk.NET.OpenGL;

namespace Drellwick.Benchmarks.Window;

/// <summary>
/// What a frame is held against: a world's meshes, lit, anti-aliased and instanced, and nothing else. No step of the
/// game, no sky, no marks and no UI.
/// </summary>
internal sealed class BareDraw(GL gl)
{
    private readonly MultisampleTarget _layer = new(gl);
    private readonly ShaderProgram _shader = new(gl, StageShaders.MeshVertex, StageShaders.MeshFragment);
    private readonly BatchSet<Mesh> _batches = new(mesh => new InstanceBatch(gl, mesh));

    public void Draw(World world)
    {
        var lens = new Lens(Camera.Main, world.Screen.Size);
        _batches.Clear();
        foreach (var each in world.Stage.Meshes.Members)
        {
            var toView = each.Transform.ToWorld * lens.ToView;
            _batches[each.Mesh].Add(new Instance(toView, each.Material.Color, Color.Black), toView.M43);
        }

        _layer.Begin(world.Screen.Size);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        _shader.Use(lens.Projection);
        _batches.Draw();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        _layer.LayOverWindow(Vector2.Zero, world.Screen.Size);
    }
}
