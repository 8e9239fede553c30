using System.Runtime.CompilerServices;

namespace Drellwick.Testing;

/// <summary>A world without a window, on a clock stepped by hand. Make it inside the test, with <c>using</c>.</summary>
public class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private WorldRunner? _runner;

    /// <summary>Raised after each frame, for whoever draws or measures them.</summary>
    public event Action? Stepped;

    public World World => Runner.World;

    /// <summary>The data folder.</summary>
    public TempFolder Folder { get; } = new();

    public TestDevices Devices { get; } = new();

    public LogWatch Logged { get; } = new();

    public Screen Screen { get; } = new(540, 960);

    /// <summary>The parent of the scene's top-level objects.</summary>
    public SceneObject Root => World.Scenes.Root;

    /// <summary>Options for a world on this test's devices and folder; change them with <c>with</c>.</summary>
    public WorldOptions Options => new()
    {
        Seed = 1,
        StartTime = new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero),
        Scenes = [new Scene("Empty", _ => { })],
        DataDirectory = Folder.Path,
        ContentDirectory = Repository.Content,
        Version = "1.0.0",
        RegionCode = "US",
        PreferenceStore = Devices,
        Screen = Screen,
        Speaker = Devices,
        Haptics = Devices,
        Browser = Devices,
    };

    private WorldRunner Runner => _runner ?? throw new InvalidOperationException("The world was not started.");

    /// <summary>Starts a world in the first of some scenes, or in an empty one.</summary>
    public static TestWorld Start(params Scene[] scenes)
    {
        var test = new TestWorld();
        test.Begin(() => new World(scenes.Length == 0 ? test.Options : test.Options with { Scenes = scenes }));
        return test;
    }

    /// <summary>Quits the running world, if there is one, and starts another.</summary>
    public void Begin(Func<World> createWorld, int firstScene = 0)
    {
        Quit();
        _runner = new WorldRunner(createWorld, firstScene);
        Logged.ThrowIfUnexpected();
    }

    public void Quit()
    {
        _runner?.Dispose();
        _runner = null;
    }

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Runner.Step(secondsEach);
            Logged.ThrowIfUnexpected();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and fails if the world's clock runs past the limit first.</summary>
    public void RunUntil(
        Func<bool> condition, float limitSeconds =
            30, [CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > limitSeconds)
            {
                throw new TimeoutException($"After {limitSeconds} s of the world's time, still not: {what}");
            }

            Step();
        }
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public T Find<T>()
        where T : class =>
            World.Scenes.Find<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name}.");

    public void Dispose()
    {
        Quit();
        Close();
        Folder.Dispose();
        Logged.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Lets go of what a subclass holds open in the data folder, after the world has ended.</summary>
    protected virtual void Close() { }
}
