/*
 * Exercises small debugging components by adding them to a scene by hand. The first two tests put
 * them into a running game and check that a reset, a clock label and an idle actor leave it
 * playable. The other two use a bare TestWorld, where deneme drops objects made by the factory it
 * is given. Added components need frames to start and act, so the tests step or run before they
 * look.
 */
using Drellwick.Puzzle.DebugTools;
using Drellwick.Puzzle.Finale;
using ManagerActorFramework;
using static ManagerEvents;

namespace Drellwick.Puzzle.Tests.DebugTools;

public sealed class TestComponentTests
{
    [Fact]
    public void TheResetTesterEndsInAPlayableFirstLevelWithTheCoinsKept()
    {
        using var game = TestGame.Start(new GameSetup { Level = 6, Coins = 70 });

        game.Root.AddChild("Tester").Add(new ResetTester()).ResetLevelToZero();
        // Lets the reset take effect first; otherwise the wait below could be satisfied by the old
        // game, which is already loaded.
        game.Step();
        game.RunUntilLoaded();

        Assert.Equal((0, 70), (game.Manager.gameData.Level, game.Coins));
    }

    [Fact]
    public void TheTimeScaleLabelFollowsTheClockAndTheIdleActorDisturbsNoRound()
    {
        using var game = TestGame.Start();
        var label = new Text("");
        game.Root.AddChild("Label").Add(new TimeScaleDebug(label));
        var actor = game.Root.AddChild("Actor").Add(new denemeactor());
        game.Step();
        List<ManagerEvents> heard = [];
        // Subscribed after the start of the game, so the list holds only what the failure and the
        // restart publish: game over, restart, then start.
        foreach (var each in new[] { GameStatus_Start, GameStatus_GameOver, GameStatus_Restart })
        {
            game.Manager.Subscribe(each, _ => heard.Add(each), Priority.Low);
        }

        game.World.Clock.TimeScale = 0.25f;
        game.Step();
        game.Manager.LevelFailed();
        game.Manager.GameStatus_Restart();
        game.Step(2);

        Assert.Equal("TimeScale: 0.25", label.Value);
        Assert.Contains(actor, game.Manager.Actors);
        Assert.Equal([GameStatus_GameOver, GameStatus_Restart, GameStatus_Start], heard);
        Assert.True(game.Manager is { IsGameStarted: true, IsGameOver: false } && game.PiecesLeft > 0);
        Assert.NotNull(game.Reachable("Restart"));
    }

    [Fact]
    public void TheJellyTrialDropsItsNumberOfJelliesFromFivePointsInTurn()
    {
        // The drop points in their expected order: three along x, then two along z, all at height
        // 10.
        Vector3[] points =
            [new(-0.25f, 10, 0), new(0, 10, 0), new(0.25f, 10, 0), new(0, 10, 0.25f), new(0, 10, -0.25f)];
        using var test = TestWorld.Start();
        var trial = test.Root.AddChild("Trial");
        trial.Add(new SoftBodyBasin(BowlShape.Hollow, 10));
        trial.Add(new deneme(6, () => JellyLayout.Build(new Material(Color.White))));

        for (var dropped = 1; dropped <= 6; dropped++)
        {
            test.Run(0.1f);
            // A drop is due every tenth of a second, with 0.02 of leeway. The position is compared
            // straight away, before the jelly has fallen more than the tolerance of 0.05.
            test.RunUntil(() => trial.Children.Count == dropped, limitSeconds: 0.02f);
            // The sixth drop gives (6 - 1) % 5 = 0 and so returns to the first point.
            Assert.Equal(0, Vector3.Distance(points[(dropped - 1) % 5], trial.Children[^1].Transform.Position), 0.05);
        }

        test.Run(3);
        Assert.Equal(6, trial.Children.Count(cube => cube.Transform.Position.Y < 3));
    }

    [Fact]
    public void AJellyTrialOfNoneDropsNone()
    {
        using var test = TestWorld.Start();
        var trial = test.Root.AddChild("Trial");
        trial.Add(new deneme(0, () => new SceneObject("Jelly")));

        test.Run(1);

        Assert.Empty(trial.Children);
    }
}
