/*
 * Follows start-up from launch to a playable game, with the cloud services answering in any order,
 * late, wrongly or not at all. FaultyCloud supplies a task for each step, such as the dependency
 * check, the sign-in, each read and the fetch, and a test decides how that task ends. Launch
 * returns before loading is done, so a test can look at the splash between steps. Messages on
 * screen, log entries and the GameActions fields show how far the game came.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Scenes;
using Drellwick.Services.Cloud;
using Harbix;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Tests.Cloud;

public class StartUpTests
{
    /// <summary>
    /// These names must match the keys that the Read function in the ordering test derives from
    /// paths.
    /// </summary>
    private static readonly string[] Arrivals = ["general", "resources", "purchases", "config"];

    /// <summary>
    /// Four arrivals give 4! = 24 orders, each joined into one string so that a test case has a
    /// single, readable argument.
    /// </summary>
    public static TheoryData<string> EveryOrderOfArrival =>
        [.. Orders(Arrivals).Select(each => string.Join(' ', each))];

    [Fact]
    public void ANewInstallGoesFromTheLoadingCanvasOverTheSplashToTheGameWithoutComplaint()
    {
        using var game = TestGame.Launch();
        Assert.True(game.Shows("Drellwick"));

        game.RunUntil(() => game.World.Scenes.ActiveBuildIndex == GameScenes.Game);
        // One match at the moment the Game scene becomes active means that the loading canvas and
        // the splash do not both show the title.
        Assert.Single(game.Texts(), "Drellwick");
        game.RunUntilLoaded();
        game.Run(20);

        Assert.False(game.Shows("Drellwick"));
        Assert.Equal(60, game.World.TargetFrameRate);
        Assert.Equal((0, 0, 0), (game.Manager.gameData.Level, game.Coins, game.Tickets));
        Assert.Empty(game.Logged.Warnings.Concat(game.Logged.Errors));
    }

    [Theory]
    [MemberData(nameof(EveryOrderOfArrival))]
    public void TheLevelWaitsForTheWholeRecordAndTheScreensAlsoForTheConfiguration(string order)
    {
        // Each source waits on a task that stays open until the test completes it.
        var gates = Arrivals.ToDictionary(name => name, _ => new TaskCompletionSource());
        // A path of three segments is gated by its last one in lower case, so one ending in
        // "/Resources" waits for "resources". Paths of another length wait for "general".
        var cloud = new FaultyCloud
        {
            Fetch = () => gates["config"].Task,
            Read = path => () => gates[path.Split('/') is [_, _, var part] ? part.ToLowerInvariant() : "general"].Task,
        };
        using var game = TestGame.Launch(new GameSetup { Level = 5, Coins = 70, Services = cloud.Wrap });
        game.Step(10);
        var levelsBuilt = new List<int>();
        game.Manager.Subscribe(
            ManagerEvents.InitGameData, args => levelsBuilt.Add(((GameData)args[0]).Level), Priority.Low);

        foreach (var arrival in order.Split(' '))
        {
            gates[arrival].SetResult();
            // Ten frames let the continuations of the opened gate run before the state is checked.
            game.Step(10);

            var pending = Arrivals.Where(name => !gates[name].Task.IsCompleted).ToList();
            // The level needs all three record parts but not the configuration. In the order
            // "general resources purchases config" it is built after the third arrival and
            // IsDataUpdated turns true after the fourth; with config first, both happen at the
            // fourth.
            var hasRecord = pending is [] or ["config"];
            // Compares the whole list, so a level built a second time when the configuration
            // arrives would fail.
            Assert.Equal(hasRecord ? [5] : [], levelsBuilt);
            Assert.Equal((hasRecord ? 70 : 0, !hasRecord), (game.Coins, game.Shows("Drellwick")));
            Assert.Equal(pending is [], game.Manager.IsDataUpdated);
        }

        Assert.True(game.Manager.gameData.GetMoveLimit() > 0);
        Assert.NotNull(game.Reachable("Play"));
    }

    [Theory]
    [InlineData("unavailable", "The game's services could not be started.")]
    [InlineData("check fails", "The game's services could not be started.")]
    [InlineData("read fails", "Your progress could not be loaded.")]
    [InlineData("one read is cancelled", "Your progress could not be loaded.")]
    [InlineData("read never answers", "Loading is taking longer than it should.")]
    public void TheSplashSaysWhatWentWrongAndAnotherTryFindsTheRecordUntouched(string trouble, string message)
    {
        // The last arm serves "one read is cancelled": only paths that contain Purchases are
        // cancelled, and that alone must stop the whole load.
        var cloud = trouble switch
        {
            "unavailable" => new FaultyCloud { IsAvailable = false },
            "check fails" => new FaultyCloud { DependencyCheck = Faults.Fail },
            "read fails" => new FaultyCloud { Read = _ => Faults.Fail },
            "read never answers" => new FaultyCloud { Read = _ => Faults.NeverAnswer },
            _ => new FaultyCloud { Read = path => path.Contains("Purchases") ? Faults.Cancel : Faults.None },
        };
        using var game = TestGame.Launch(new GameSetup { Level = 5, Coins = 70, Services = cloud.Wrap });
        var stored = game.Record;

        // Long enough for the wait on a read that never answers to run out; the other troubles
        // show their message by then as well.
        game.Run(16);
        Assert.True(game.Shows(message));
        Assert.Equal([game.Reachable("Try again")!], game.ControlsInReach());
        Assert.False(GameActions.ExtensionPointsReadyFired);

        // Has to come before the click, because the new attempt starts from the current Setup, now
        // without the faulty services.
        game.Setup = game.Setup with { Services = null };
        game.Click("Try again");
        game.RunUntilLoaded();
        Assert.Equal((5, 70), (game.Manager.gameData.Level, game.Coins));
        Assert.Equal(stored, game.Record);
    }

    /// <summary>
    /// Each word is the result of one sign-in attempt. Three network failures use up the attempts;
    /// after two, the third attempt finds the queue empty and succeeds. Any other failure ends the
    /// series at once, as "network storage" does after two.
    /// </summary>
    [Theory]
    [InlineData("network network network", 3, "NetworkRequestFailed")]
    [InlineData("network wrapped-network", 3, null)]
    [InlineData("network storage", 2, "AccountNotStored")]
    [InlineData("foreign", 1, "Unknown")]
    [InlineData("cancel", 1, "Canceled")]
    public void OnlyANetworkFailureOfTheSignInIsTriedAgain(string failures, int attempts, string? error)
    {
        var network = new SignInException(SignInError.NetworkRequestFailed);
        // The wrapped case hides the network error two levels deep, inside an IOException within
        // an AggregateException, so the game must search the inner exceptions to see that a retry
        // is due.
        var faults = new Queue<Fault>(failures.Split(' ').Select(failure => failure switch
        {
            "network" => Faults.Throw(network),
            "wrapped-network" => Faults.Throw(new AggregateException(new IOException("", network))),
            "storage" => Faults.Throw(new SignInException(SignInError.AccountNotStored)),
            "cancel" => Faults.Cancel,
            _ => Faults.Fail,
        }));
        var cloud = new FaultyCloud { SignIn = () => faults.TryDequeue(out var fault) ? fault() : Task.CompletedTask };
        using var game = TestGame.Launch(new GameSetup { Services = cloud.Wrap });

        game.Run(1);

        var isSignedIn = error is null;
        Assert.Equal((attempts, error), (cloud.SignInAttempts, GameActions.BackendSignInError));
        Assert.Equal((isSignedIn, isSignedIn), (GameActions.BackendSignedIn, game.IsLoaded));
        Assert.Equal(!isSignedIn, game.Shows("You could not be signed in."));
        // The configuration reader is handed out even when the sign-in has failed.
        Assert.NotNull(GameActions.LastRemoteConfigReader);
    }

    [Fact]
    public void AKnownUserIsNotSignedInAgain()
    {
        var cloud = new FaultyCloud();
        using var game = TestGame.Start(new GameSetup { Services = cloud.Wrap });

        game.Restart();

        // The same FaultyCloud serves both runs, so its count would be 2 if the restart signed in
        // again.
        Assert.Equal(1, cloud.SignInAttempts);
        Assert.True(GameActions.BackendSignedIn);
    }

    [Fact]
    public void ALateSignInHoldsUpTheOffersForTwelveSecondsAndWritesUntilItComes()
    {
        var cloud = new FaultyCloud { SignIn = Faults.Late(20) };
        using var game = TestGame.Launch(new GameSetup { Services = cloud.Wrap });
        var signals = 0;
        GameActions.RemoteConfigReady += _ => signals++;
        // With game time standing still, the twelve seconds can pass only if the wait is measured
        // in unscaled time.
        game.World.Clock.TimeScale = 0;

        game.Run(12);
        Assert.Equal(0, signals);
        game.Run(0.2f);
        Assert.Equal(1, signals);

        // Written while the sign-in is still pending: the write is refused with one logged error,
        // and it is not kept for later, as the empty record shows.
        FirebaseController.Instance.FirebaseRealtimeDB.UpdateGeneralValue("LevelNumber", 3);
        game.RunUntilLoaded();
        Assert.Contains("refused", Assert.Single(game.Logged.Errors));
        Assert.Empty(game.Record);
        // The sign-in that arrives at last must not raise the signal a second time.
        Assert.Equal(1, signals);
    }

    /// <summary>
    /// Puts each item first in turn and appends the orders of the rest, so a and b give "a b" and
    /// "b a". The empty case must yield one empty order and not none, or each level above would
    /// yield nothing. Except works on sets, so the items have to be distinct.
    /// </summary>
    private static IEnumerable<string[]> Orders(string[] items) => items is []
        ? [[]]
        : items.SelectMany(first => Orders([.. items.Except([first])]).Select(rest => (string[])[first, .. rest]));
}
