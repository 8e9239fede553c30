using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering;
using Drellwick.Desktop.Windowing;
using SDL;
using Silk.NET.OpenGL;

namespace Drellwick.Desktop.Tests.Driver;

/// <summary>A hand-stepped world that the real renderer draws, in this process, on a display of its own.</summary>
internal sealed class DrawnWorld : TestWorld
{
    private readonly Pictures _pictures = new(DesktopGame.ContentDirectory);
    private readonly Typefaces _typefaces = new(DesktopGame.ContentDirectory);

    /// <summary>An empty scene with a camera at the origin, and a black sky.</summary>
    public DrawnWorld()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", Display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        Window = new GameWindow("Drellwick");
        Window.Show(_pictures);
        Renderer = new Renderer(Window.Gl, _pictures, _typefaces);

        Begin(() => new World(Options));
        Root.AddChild("Camera").Add(new Camera());
        Root.AddChild("Backdrop").Add(new Backdrop(new Sky(Color.Black, Color.Black)));
    }

    public VirtualDisplay Display { get; } = new();

    public GameWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Adds a rectangle of UI in the middle of a canvas of its own.</summary>
    public SceneObject AddRect(float width, float height, int depth = 0) =>
        Root.AddCanvas("Canvas", depth).AddChild("Rect").Place(Anchor.Center, 0, 0, width, height);

    public SceneObject AddAt(Vector3 position)
    {
        var added = Root.AddChild("Thing");
        added.Transform.Position = position;
        return added;
    }

    /// <summary>Runs a frame and returns the picture. The screen may be no larger than the window.</summary>
    public Screenshot Draw()
    {
        Step();
        Renderer.Draw(World);
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        var pixels = new byte[4 * width * height];
        Window.Gl.ReadPixels(
            0, 0, (uint)width, (uint)height, PixelFormat.Bgra, PixelType.UnsignedByte, pixels.AsSpan());
        Assert.Equal(GLEnum.NoError, Window.Gl.GetError());
        return new Screenshot(width, height, pixels);
    }

    protected override void Close()
    {
        Window.Dispose();
        _typefaces.Dispose();
        _pictures.Dispose();
        Display.Dispose();
    }
}
