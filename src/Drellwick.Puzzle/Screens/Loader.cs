/*
 * On the first frame, sets the frame rate, starts analytics and runs a routine that loads the game
 * scene and hides the loading canvas when the load has completed.
 */
using Drellwick.Puzzle.Scenes;
using Drellwick.Services.Analytics;

namespace Drellwick.Puzzle.Screens;

/// <summary>The boot scene's one job: to load the game scene behind a loading canvas.</summary>
public sealed class Loader(SceneObject canvas) : Component
{
    private const int FramesPerSecond = 60;

    private readonly SceneObject _canvas = canvas;

    public IEnumerator<Wait> LoadLevelAsyncScene(int level)
    {
        var load = World.Scenes.Load(level);
        yield return Wait.Until(() => load.IsCompleted);
        _canvas.SetActive(false);
    }

    protected override void FirstFrame() => StartGame();

    private void StartGame()
    {
        World.TargetFrameRate = FramesPerSecond;
        World.Services.Get<IGameAnalytics>().Initialize();
        // The routine still has to hide the canvas after the scene has changed, so this object
        // must outlast the boot scene.
        Object.KeepAcrossScenes();
        StartRoutine(LoadLevelAsyncScene(GameScenes.Game));
    }
}
