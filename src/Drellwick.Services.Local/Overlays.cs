using Drellwick.UiKit;

namespace Drellwick.Services.Local;

internal static class Overlays
{
    /// <summary>Puts a service's own UI on the screen. It belongs to no scene, and stays until it is destroyed.</summary>
    public static SceneObject ShowOverlay(this World world, string name, int depth, Action<SceneObject> build)
    {
        var overlay = new SceneObject(name).Add(new Canvas(depth)).Object;
        overlay.KeepAcrossScenes();
        build(overlay);
        return world.Scenes.Root.AddChild(overlay);
    }

    /// <summary>Adds a card on a dialog's sheet, as wide as the sheet allows, that hangs some way below its top.</summary>
    public static SceneObject AddCard(this SceneObject sheet, string name, float top, float height)
    {
        var card = sheet.AddChild(name).Place(Anchor.Top, 0, -top - (height / 2), sheet.Rect().Size.X - 80, height);
        return card.Fill(Palette.Card, 36).Object;
    }
}
