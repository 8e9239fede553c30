using Drellwick.Puzzle.Screens;

namespace Drellwick.Puzzle.Scenes;

public static class GameScenes
{
    public const int Boot = 0;
    public const int Game = 1;

    /// <summary>Every scene, by build index.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Boot", SplashLayout.BuildLoader),
        new("Game", GameScene.Build),
    ];
}
