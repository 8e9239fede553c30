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
    private readonly UiRenderer _ui;
    private readonly StageRenderer _stage;

    public Renderer(GL gl, Pictures pictures, Typefaces typefaces)
    {
        (_gl, _ui, _stage) = (gl, new UiRenderer(gl, pictures, typefaces), new StageRenderer(gl, pictures));

        // Every colour is premultiplied, and the world is left-handed.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public void Draw(World world)
    {
        var screen = world.Screen;
        var items = world.Ui.LayOut();
        var behind = 0;
        while (behind < items.Length && items[behind].Depth < 0)
        {
            behind++;
        }

        _gl.Viewport(0, 0, (uint)screen.Size.X, (uint)screen.Size.Y);
        _gl.Disable(EnableCap.Blend);
        _ui.DrawSky(world.Stage.Backdrop?.Sky ?? Palette.Sky, screen);
        _gl.Enable(EnableCap.Blend);
        _ui.Draw(items[..behind], screen);
        _stage.Draw(world.Stage, screen);
        _ui.Draw(items[behind..], screen);
        _ui.EndFrame(screen);
    }
}
