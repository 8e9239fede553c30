namespace Drellwick.Engine.Ui;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : PassiveComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A press on it goes to the nearest control at or above it, and never to what lies behind.</summary>
    public bool BlocksPointer { get; set; }
}
