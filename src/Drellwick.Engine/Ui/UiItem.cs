namespace Drellwick.Engine.Ui;

/// <summary>A graphic as it stands on the canvas, with what the groups above it make of it.</summary>
/// <param name="Depth">The depth of its canvas.</param>
/// <param name="Alpha">Multiplies the graphic's own.</param>
public readonly record struct UiItem(
    Graphic Graphic, Placement Placement, int Depth, float Alpha, bool BlocksPointer, bool Interactable);
