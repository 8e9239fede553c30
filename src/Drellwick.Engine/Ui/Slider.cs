namespace Drellwick.Engine.Ui;

/// <summary>Shows a share from 0 to 1 by how far its fill reaches across the fill's parent.</summary>
public sealed class Slider(SceneObject fill) : PassiveComponent
{
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            fill.Rect().AnchorMax = new Vector2(field, 1);
            fill.SetActive(field > 0);
        }
    }
}
