using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering.Flat;
using Drellwick.Desktop.Rendering.Solid;
using Drellwick.UiKit;
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Rendering;

/// <summary>Draws a world, back to front: the sky, the canvases below depth 0, the stage, the other canvases.</summary>
internal sealed class Renderer
{
    private readonly GL _gl;
    private readonly QuadList _quads;
    private readonly StampCache _stamps;
    private readonly UiStamper _ui;
    private readonly StageRenderer _stage;
    private int? _digestOnWindow;

    public Renderer(GL gl, Pictures pictures, Typefaces typefaces)
    {
        (_gl, _quads, _stamps) = (gl, new QuadList(gl), new StampCache(gl));
        _stage = new StageRenderer(gl, pictures);
        _ui = new UiStamper(_stamps, _quads, pictures, typefaces);

        // Every colour is premultiplied, and the world is left-handed.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <summary>How many painted pixels are being kept for later frames.</summary>
    public long KeptPixels => _stamps.Area;

    /// <summary>Has the next frame drawn even if it is like the last, for a window that lost its picture.</summary>
    public void Invalidate() => _digestOnWindow = null;

    /// <summary>Draws nothing, and returns false, when the picture would be the one that was drawn last.</summary>
    public bool Draw(World world)
    {
        var screen = world.Screen;
        var (sky, behind, inFront) = GatherQuads(world);
        _stage.Gather(world.Stage, screen);

        var digest = new HashCode();
        digest.Add((_stage.Digest, behind));
        _quads.AddTo(ref digest);
        var before = _digestOnWindow;
        _digestOnWindow = digest.ToHashCode();
        if (_digestOnWindow == before)
        {
            return false;
        }

        _gl.Viewport(0, 0, (uint)screen.Size.X, (uint)screen.Size.Y);
        _gl.Disable(EnableCap.Blend);
        _quads.Draw(sky, screen.Size);
        _gl.Enable(EnableCap.Blend);
        _quads.Draw(behind, screen.Size);
        _stage.Draw(screen);
        _quads.Draw(inFront, screen.Size);
        return true;
    }

    private (Range Sky, Range Behind, Range InFront) GatherQuads(World world)
    {
        var items = world.Ui.LayOut();
        var firstInFront = 0;
        while (firstInFront < items.Length && items[firstInFront].Depth < 0)
        {
            firstInFront++;
        }

        _quads.Clear();
        _ui.AddSky(world.Stage.Backdrop?.Sky ?? Palette.Sky, world.Screen);
        var sky = _quads.EndLayer();
        _ui.Add(items[..firstInFront], world.Screen);
        var behind = _quads.EndLayer();
        _ui.Add(items[firstInFront..], world.Screen);
        _ui.EndFrame(world.Screen);
        return (sky, behind, _quads.EndLayer());
    }
}
