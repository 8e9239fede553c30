using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Scenes;
using Drellwick.Puzzle.Screens;
using Drellwick.Services.Local;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Testing;

/// <summary>The real game without a window: its scenes, on the local services and a data folder of its own.</summary>
public sealed partial class TestGame : TestWorld
{
    private DataFolder? _data;
    private int _worldsMade;

    private TestGame(GameSetup setup) => Setup = setup;

    /// <summary>May be changed before a restart; its files are written only at the first start.</summary>
    public GameSetup Setup { get; set; }

    public DataFolder Data => _data ??= new DataFolder(Folder.Path, Repository.Content);

    public GameManager Manager => GameManager.Required;

    public int Coins => Find<CoinsController>().CurrentCoinsCount;

    public int Tickets => Find<TicketsController>().CurrentTicketsCount;

    /// <summary>The record and the configuration are in, and the splash has gone.</summary>
    public bool IsLoaded =>
        GameManager.Instance is { IsDataUpdated: true } && World.Scenes.Find<SplashScreen>() is null;

    /// <summary>Starts the game and waits until it has loaded.</summary>
    public static TestGame Start(GameSetup? setup = null) => Create(setup, game => game.Restart());

    /// <summary>Starts the game but runs no frame, for tests of the start-up itself.</summary>
    public static TestGame Launch(GameSetup? setup = null) => Create(setup, game => game.Relaunch());

    /// <summary>Quits, starts again on the same data folder and waits until the game has loaded.</summary>
    public void Restart()
    {
        Relaunch();
        RunUntilLoaded();
    }

    /// <summary>Quits and starts again on the same data folder, but runs no frame.</summary>
    public void Relaunch()
    {
        Quit();
        Close();
        Begin(CreateWorld, Setup.FirstScene);
    }

    public void RunUntilLoaded()
    {
        RunUntil(() => IsLoaded);

        // Those who wait for the same things take their turn.
        Step(2);
    }

    protected override void Close()
    {
        _data?.Dispose();
        _data = null;
    }

    private static TestGame Create(GameSetup? setup, Action<TestGame> start)
    {
        var game = new TestGame(setup ?? new GameSetup());
        try
        {
            game.WriteFiles();
            start(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private World CreateWorld()
    {
        // A seed of its own for each world, or an id that was never stored would come out the same again.
        var options = Options with
        {
            Seed = ++_worldsMade,
            Scenes = GameScenes.All,
            PreferenceStore = Data.Preferences,
        };
        var world = new World(Setup.Options?.Invoke(options) ?? options);
        world.AddLocalServices(Data);
        Setup.Services?.Invoke(world);
        return world;
    }
}
