namespace Drellwick.Engine;

/// <summary>
/// One run of the game, and the root through which everything ambient is reached. A world moves only when it is
/// stepped and knows no window, so the same options and the same inputs always play the same run.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    /// <summary>Ends the current world, if there is one, clears the game's static state and becomes current.</summary>
    public World(WorldOptions options)
    {
        _current?.Dispose();
        _current = this;
        StaticState.Reset();

        Options = options;
        Random = new Random(options.Seed);
        Clock = new Clock(options.StartTime);
        MainThread = new MainThread(Clock);
        Preferences = new Preferences(options.PreferenceStore);
        Scenes = new SceneDirector(options.Scenes);
        Presence = new Presence(options.Browser, MainThread);
        Ui = new UiSystem(options.Screen);
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    public Random Random { get; }

    public Clock Clock { get; }

    public MainThread MainThread { get; }

    public Preferences Preferences { get; }

    public SceneDirector Scenes { get; }

    public Presence Presence { get; }

    public UiSystem Ui { get; }

    public Screen Screen => Options.Screen;

    public ServiceRegistry Services { get; } = new();

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public RoutineRunner Routines { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public Stage Stage { get; } = new();

    /// <summary>How many frames a second the game asks of its window.</summary>
    public int TargetFrameRate { get; set; } = 30;

    internal Lifecycle Lifecycle { get; } = new();

    internal AnimatorRunner Animators { get; } = new();

    /// <summary>Runs one frame that took <paramref name="realSeconds"/> on the wall clock.</summary>
    public void Step(float realSeconds)
    {
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Clock.Advance(realSeconds);
        MainThread.GatherDueWork();

        ReadInput();
        MainThread.RunDueWork();
        Scenes.FinishPendingLoad();
        Lifecycle.RunFirstFrames();
        while (Clock.TakePhysicsStep())
        {
            Lifecycle.RunPhysicsSteps();
            Physics.Step();
        }

        Lifecycle.RunEachFrame();
        Routines.Step(Clock);
        Animators.Step(Clock);
        Tweens.Step(Clock);
        Lifecycle.RunAfterFrame();
        Lifecycle.RunDestruction();
    }

    /// <summary>Runs the quit steps and destroys every object. Work that is still awaited never resumes.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Scenes.Quit();
        Services.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(
            MainThread.IsWorldContext(_outerContext) ? null : _outerContext);
    }

    private void ReadInput()
    {
        Pointer.Advance();
        Keyboard.Advance();
        if (Pointer.PressArrived)
        {
            // A browser may open behind the window, which then never hears that it has the focus again.
            Presence.Return();
        }

        Ui.HandleInput(Pointer, Keyboard);
    }
}
