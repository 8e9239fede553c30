namespace Drellwick.Engine.Ui;

/// <summary>A filled rectangle with round corners.</summary>
public sealed class Box : Graphic
{
    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>It counts as no more than half the shorter side, so a large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>The width of a line along the inside of the edge.</summary>
    public float Border { get; set; }

    public Color BorderColor { get; set; }
}
