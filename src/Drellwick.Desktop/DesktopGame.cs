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
    /// <summary>The line of the log that marks the end of the start-up.</summary>
    public const string FirstLevelShown = "The first level is on the screen.";

    public static readonly string ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly Stack<IDisposable> _parts = new();
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly Renderer _renderer;
    private readonly WorldRunner _runner;
    private bool _hasShownLevel;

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
            _window = Own(new GameWindow("Drellwick"));
            var speaker = Own(new Speaker(ContentDirectory));
            var typefaces = Own(new Typefaces(ContentDirectory));
            _renderer = new Renderer(_window.Gl, pictures, typefaces);
            _events = new WindowEvents(_window);
            _events.Exposed += _renderer.Invalidate;
            _runner = Own(new WorldRunner(() => CreateWorld(folder, speaker), firstScene));
            _window.Show(pictures);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Plays until the window is closed or the token asks to stop.</summary>
    public void Run(CancellationToken quit)
    {
        var pacer = new FramePacer();
        while (!quit.IsCancellationRequested && !_events.WasClosed)
        {
            var seconds = pacer.WaitForFrame(_runner.World.TargetFrameRate);
            _events.DeliverTo(_runner.World);
            _runner.Step(seconds);
            if (_window.IsVisible && _renderer.Draw(_runner.World))
            {
                _window.Present();
                NoteFirstLevel();
            }
        }
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private void NoteFirstLevel()
    {
        if (!_hasShownLevel && !_runner.World.Stage.Meshes.Members.IsEmpty)
        {
            _hasShownLevel = true;
            Log.Info(FirstLevelShown);
            SolverWarmUp.StartInBackground();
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
            Screen = _window.Screen,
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
