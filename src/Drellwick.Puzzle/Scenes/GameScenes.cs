/*
 * Lists the scenes of the game with the method that builds each one, and names the indexes of the
 * first three.
 */
using Drellwick.Puzzle.Offers.Example;
using Drellwick.Puzzle.Offers.Harness;
using Drellwick.Puzzle.Screens;
using Drellwick.Puzzle.Shop;

namespace Drellwick.Puzzle.Scenes;

public static class GameScenes
{
    /// <summary>
    /// These must match the positions in All: moving an entry there without changing its constant
    /// would open the wrong scene.
    /// </summary>
    public const int Boot = 0;
    public const int Game = 1;
    public const int CandyShop = 2;

    /// <summary>Every scene, by build index.</summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new("Boot", BuildBoot),
        new("Game", GameScene.Build),
        new("CandyShop", CandyShopLayout.Build),
        new(ExternalOffersTestHarness.TEST_SCENE_NAME, BuildBoot),
        new(ExampleLayout.SceneName, ExampleLayout.Build),
    ];

    private static void BuildBoot(SceneObject scene)
    {
        SplashLayout.BuildLoader(scene);
        ExternalOffersTestHarness.AutoBootstrap();
    }
}
