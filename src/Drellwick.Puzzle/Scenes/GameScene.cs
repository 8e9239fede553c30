using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens;

namespace Drellwick.Puzzle.Scenes;

/// <summary>The scene in which the game is played: every feature, put together.</summary>
public static class GameScene
{
    public static void Build(SceneObject scene)
    {
        FeedbackLayout.Build(scene);
        AnalyticsLayout.Build(scene);
        var cloud = CloudLayout.Build(scene);
        var splash = SplashLayout.BuildSplash(scene, cloud);
        scene.AddChild("GameManager").Add(new GameManager(splash, cloud));
        BalancesLayout.Build(scene);
    }
}
