using Drellwick.Desktop;
using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering;
using Drellwick.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Drellwick.Benchmarks.Window;

/// <summary>The game's own window and renderer, for a world that is stepped by hand.</summary>
internal sealed class DrawingWindow : IDisposable
{
    private const int TextureNames = 1 << 16;

    private readonly GameWindow _window = new("Drellwick");
    private readonly Pictures _pictures = new(DesktopGame.ContentDirectory);
    private readonly Typefaces _typefaces = new(DesktopGame.ContentDirectory);
    private readonly Renderer _renderer;

    public DrawingWindow()
    {
        _renderer = new Renderer(Gl, _pictures, _typefaces);
        _pictures.ReadAhead();
        _window.Show(_pictures);
    }

    public GL Gl => _window.Gl;

    /// <summary>Asks the driver, so that a texture which the renderer has lost track of counts too.</summary>
    public int CountTextures() => Enumerable.Range(1, TextureNames).Count(name => Gl.IsTexture((uint)name));

    /// <summary>Draws the whole picture, even if it is like the last.</summary>
    public void Draw(World world)
    {
        _renderer.Invalidate();
        _renderer.Draw(world);
        Present();
    }

    /// <summary>Returns when the picture is complete.</summary>
    public void Present()
    {
        _window.Present();
        Gl.Finish();
    }

    public void Dispose()
    {
        _typefaces.Dispose();
        _pictures.Dispose();
        _window.Dispose();
    }
}
