namespace Drellwick.Engine.Ui;

/// <summary>
/// An object's rectangle within its parent's; an object without one fills its parent. The object's local position
/// moves the rectangle's centre from the middle of its anchors, and its local scale and roll act about that centre.
/// </summary>
public sealed class UiRect : PassiveComponent
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>Added to the room between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Covers the whole window, beyond the play column, wherever its parent is.</summary>
    public bool CoversWindow { get; set; }
}
