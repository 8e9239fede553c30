/*
 * Turns a stage into batches drawn on a multisampled layer, then lays the used part of that layer
 * over the window. Gather comes first: it builds the lens, drops what cannot be seen, fills three
 * batch sets and hashes the outcome. Draw repaints the layer only when that hash has changed, and
 * otherwise reuses its pixels. Both rely on the same lens and batches, so the screen must keep its
 * size between the two calls.
 */
using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering.Solid;

/// <summary>Draws the meshes, particles and sprites of a stage over what the window shows already.</summary>
internal sealed class StageRenderer(GL gl, Pictures pictures)
{
    private readonly MultisampleTarget _layer = new(gl);
    private readonly ShaderProgram _meshShader = new(gl, StageShaders.MeshVertex, StageShaders.MeshFragment);
    private readonly ShaderProgram _spriteShader = new(gl, StageShaders.SpriteVertex, StageShaders.SpriteFragment);
    private readonly BatchSet<Mesh> _opaque = new(mesh => new InstanceBatch(gl, mesh));
    private readonly BatchSet<Mesh> _translucent = new(mesh => new InstanceBatch(gl, mesh));
    private readonly BatchSet<Sprite> _sprites = new(sprite => SpriteBatches.Create(gl, pictures, sprite));

    /// <summary>
    /// TakeIn grows Min and Max inside this struct, so the field must not be readonly, or each call
    /// would change a copy.
    /// </summary>
    private Lens _lens;
    /// <summary>
    /// Null until the first drawing, so that even a digest of 0 counts as new.
    /// </summary>
    private int? _digestOfLayer;

    /// <summary>Differs whenever what was gathered would look different.</summary>
    public int Digest { get; private set; }

    /// <summary>Takes in what the camera sees, in place of the last frame's.</summary>
    public void Gather(Stage stage, Screen screen)
    {
        _opaque.Clear();
        _translucent.Clear();
        _sprites.Clear();
        _lens = default;
        if (stage.Camera is { } camera)
        {
            _lens = new Lens(camera, screen.Size);
            GatherMeshes(stage);
            GatherSprites(stage);
        }

        var digest = new HashCode();
        // The projection depends on the window's size, so a resize must change the digest even if
        // no instance does.
        digest.Add(screen.Size);
        _opaque.AddTo(ref digest);
        _translucent.AddTo(ref digest);
        _sprites.AddTo(ref digest);
        Digest = digest.ToHashCode();
    }

    public void Draw(Screen screen)
    {
        // A default lens, left when there is no camera, fails this test, and so does one that took
        // nothing in, with Min at float.MaxValue and Max at zero.
        if (!Vector2.LessThanAll(_lens.Min, _lens.Max))
        {
            return;
        }

        if (_digestOfLayer != Digest)
        {
            _digestOfLayer = Digest;
            DrawLayer(screen);
        }

        _layer.LayOverWindow(_lens.Min, _lens.Max);
    }

    private void DrawLayer(Screen screen)
    {
        _layer.Begin(screen.Size);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        _meshShader.Use(_lens.Projection);
        _opaque.Draw();

        gl.Enable(EnableCap.Blend);
        _translucent.Draw();
        // Sprites are still hidden by nearer meshes but write no depth, so their transparent
        // pixels cannot hide sprites drawn later.
        gl.DepthMask(false);
        _spriteShader.Use(_lens.Projection);
        _sprites.Draw();

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void GatherMeshes(Stage stage)
    {
        foreach (var each in stage.Meshes.Members)
        {
            var material = each.Material;
            var emission = material.IsEmissive ? material.Emission : Color.Black;
            AddMesh(each.Mesh, new Instance(each.Transform.ToWorld * _lens.ToView, material.Color, emission));
        }

        foreach (var emitter in stage.Emitters.Members)
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                AddMesh(emitter.Mesh, new Instance(particle.ToWorld * _lens.ToView, particle.Color, Color.Black));
            }
        }
    }

    private void GatherSprites(Stage stage)
    {
        foreach (var each in stage.Sprites.Members)
        {
            var toView = each.Transform.ToWorld * _lens.ToView;
            // A sprite's local z axis points out of its back, so a positive dot product with its
            // position means that it faces the camera. Unturned at (0, 0, 5) it gives 5; turned
            // half round it gives -5 and is skipped.
            if (Vector4.Dot(toView.Z, toView.W) > 0 && each.Color.A > 0)
            {
                var (batch, sized) = (_sprites[each.Sprite], Matrix4x4.CreateScale(each.Size) * toView);
                if (_lens.TakeIn(sized, batch.Radius))
                {
                    batch.Add(new Instance(sized, each.Color, Color.Black), -toView.M43);
                }
            }
        }
    }

    /// <summary>Opaque things go front to back, so hidden pixels are not shaded; the rest back to front.</summary>
    private void AddMesh(Mesh mesh, in Instance instance)
    {
        var isOpaque = instance.Color.A >= 1;
        var batch = (isOpaque ? _opaque : _translucent)[mesh];
        // TakeIn comes last because it grows the area laid over the window, which invisible things
        // must not do.
        if (instance.Color.A > 0 && _lens.TakeIn(instance.ToView, batch.Radius))
        {
            // At depths 5 and 9 the keys are 5 and 9 for opaque things, but -5 and -9 for
            // translucent ones, which reverses their order.
            batch.Add(instance, isOpaque ? instance.ToView.M43 : -instance.ToView.M43);
        }
    }
}
