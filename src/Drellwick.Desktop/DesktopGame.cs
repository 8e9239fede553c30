using Drellwick.Desktop.Devices;
using Drellwick.Desktop.Painting;
using Drellwick.Desktop.Rendering;
using Drellwick.Desktop.Windowing;
using Drellwick.Puzzle.Scenes;
using Drellwick.Services.Local;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Desktop;

/// <summary>The game in its window: the one place where everything is put together.</summary>
internal sealed class DesktopGame : IDisposable
{
    public static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly Stack<IDisposable> _parts = new();
    private readonly WindowEvents _events;
    private readonly Renderer _renderer;
    private readonly WorldRunner _runner;

    /// <exception cref="WindowException">There is no display, or it has no OpenGL 3.3.</exception>
    /// <exception cref="GameFilesException">The player's files or the shipped ones cannot be used.</exception>
    public DesktopGame(string dataDirectory, int firstScene)
    {
        try
        {
            // Reading the art takes about as long as all the rest, so it goes on beside it.
            var pictures = Own(new Pictures(ContentDirectory));
            pictures.ReadAhead();

            var folder = Own(new DataFolder(dataDirectory, ContentDirectory));
            Window = Own(new GameWindow("Drellwick"));
            var speaker = Own(new Speaker(ContentDirectory));
            var typefaces = Own(new Typefaces(ContentDirectory));
            _renderer = new Renderer(Window.Gl, pictures, typefaces);
            _events = new WindowEvents(Window);
            _events.Exposed += _renderer.Invalidate;
            _runner = Own(new WorldRunner(() => CreateWorld(folder, speaker), firstScene));
            Window.Show(pictures);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }

    public World World => _runner.World;

    /// <summary>Plays until the window is closed or the token asks to stop.</summary>
    public void Run(CancellationToken quit)
    {
        var pacer = new FramePacer();
        while (!quit.IsCancellationRequested && !_events.WasClosed)
        {
            RunFrame(pacer.WaitForFrame(World.TargetFrameRate));
        }
    }

    /// <summary>One whole frame: input, the world's step, and the picture.</summary>
    public void RunFrame(float realSeconds)
    {
        _events.DeliverTo(World);
        _runner.Step(realSeconds);
        if (Window.IsVisible && _renderer.Draw(World))
        {
            Window.Present();
        }
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private World CreateWorld(DataFolder folder, Speaker speaker)
    {
        var world = new World(new WorldOptions
        {
            Seed = Random.Shared.Next(),
            StartTime = DateTimeOffset.Now,
            Scenes = GameScenes.All,
            DataDirectory = folder.Path,
            ContentDirectory = ContentDirectory,
            Version = typeof(DesktopGame).Assembly.GetName().Version!.ToString(fieldCount: 3),
            RegionCode = Locale.RegionCode(),
            PreferenceStore = folder.Preferences,
            Screen = Window.Screen,
            Speaker = speaker,
            Haptics = new GamepadRumble(),
            Browser = new SystemBrowser(),
        });
        world.AddLocalServices(folder);
        return world;
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
