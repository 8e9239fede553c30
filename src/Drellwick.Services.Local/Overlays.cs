namespace Drellwick.Services.Local;

internal static class Overlays
{
    /// <summary>Puts a service's own UI on the screen. It outlives scenes, until it is destroyed.</summary>
    public static SceneObject ShowOverlay(this World world, string name, int depth, Action<SceneObject> build)
    {
        var overlay = new SceneObject(name).Add(new Canvas(depth)).Object;
        overlay.KeepAcrossScenes();
        build(overlay);
        return world.Scenes.Root.AddChild(overlay);
    }
}
