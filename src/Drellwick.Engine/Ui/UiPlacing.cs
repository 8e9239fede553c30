namespace Drellwick.Engine.Ui;

/// <summary>Gives objects their rectangles, in canvas units with y up.</summary>
public static class UiPlacing
{
    /// <summary>A rectangle of a fixed size whose centre lies at an offset from a point of its parent.</summary>
    public static SceneObject Place(
        this SceneObject target, Vector2 anchor, float x, float y, float width, float height) =>
        target.SetRect(anchor, anchor, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Fills the parent, but for margins.</summary>
    public static SceneObject Inset(
        this SceneObject target, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        target.SetRect(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom));

    public static SceneObject CoverWindow(this SceneObject target)
    {
        target.Rect().CoversWindow = true;
        return target;
    }

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Rect(this SceneObject target) => target.Get<UiRect>() ?? target.Add(new UiRect());

    /// <summary>Moves an object so that its centre lies on a point of the canvas.</summary>
    public static void CenterOn(this SceneObject target, Vector2 canvasPoint)
    {
        if (Matrix3x2.Invert(Placement.Of(target.Parent).ToCanvas, out var toParent))
        {
            var shift = Vector2.TransformNormal(canvasPoint - Placement.Of(target).Center, toParent);
            target.Transform.LocalPosition += new Vector3(shift, 0);
        }
    }

    private static SceneObject SetRect(this SceneObject target, Vector2 min, Vector2 max, Vector2 offset, Vector2 size)
    {
        var rect = target.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (min, max, size);
        target.Transform.LocalPosition = new Vector3(offset, 0);
        return target;
    }
}
