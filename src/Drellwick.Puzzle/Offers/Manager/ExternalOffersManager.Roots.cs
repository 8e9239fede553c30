using Harbix;

namespace Drellwick.Puzzle.Offers.Manager;

// Where the popups and the widgets go.
public sealed partial class ExternalOffersManager
{
    private SceneObject? _widgetsRoot;
    private SceneObject? _canvasRoot;

    /// <summary>The parent of offer popups and reward popups alike.</summary>
    private SceneObject EnsureCanvasRoot()
    {
        if (_canvasRoot is not { IsAlive: true })
        {
            _canvasRoot = World.Scenes.Spawn(Config.canvasTemplate ?? BuildPlainCanvas);
            _canvasRoot.KeepAcrossScenes();
            Log($"Popups go under \"{_canvasRoot.Name}\".");
        }

        return _canvasRoot;
    }

    /// <summary>A canvas on which the reference height fills the play column.</summary>
    private SceneObject BuildPlainCanvas()
    {
        var scale = Screen.CanvasSize.Y / Config.canvasReferenceResolution.Y;
        var size = Screen.CanvasSize / scale;
        var canvas = new SceneObject("ExternalOffersCanvas").Place(Anchor.Center, 0, 0, size.X, size.Y);
        canvas.Transform.LocalScale = new Vector3(scale);
        return canvas.Add(new Canvas(Config.canvasSortingOrder)).Object;
    }

    private void OnSceneLoaded(Scene scene) => StartRoutine(RefreshSceneRootsNextFrame());

    private IEnumerator<Wait> RefreshSceneRootsNextFrame()
    {
        // One frame for a new scene's first steps, and one for what those bring to life.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (_sdk is not { IsManaged: true })
        {
            yield break;
        }

        if (_widgetsRoot is { IsAlive: true })
        {
            _sdk.ClearWidgetsRoot(_widgetsRoot);
            _widgetsRoot = null;
        }

        if (Quietly.Ask(GameActions.GetWidgetRoot) is { } root)
        {
            _widgetsRoot = root;
            _sdk.SetWidgetsRoot(root);
        }

        ShowNextRewardPopup();
    }
}
