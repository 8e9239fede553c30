namespace Drellwick.Engine.Ui;

/// <summary>
/// The root of a tree of UI, as large as the play column. Children are drawn over their parent and over earlier
/// siblings. A canvas inside another keeps its place there but is drawn at its own depth, outside any group above it.
/// </summary>
/// <param name="depth">Higher depths are drawn over lower ones; those below 0 are drawn behind the 3D scene.</param>
public sealed class Canvas(int depth) : PassiveComponent
{
    public int Depth { get; } = depth;

    protected override void WhenEnabled() => World.Ui.Add(this);

    protected override void WhenDisabled() => World.Ui.Remove(this);
}
