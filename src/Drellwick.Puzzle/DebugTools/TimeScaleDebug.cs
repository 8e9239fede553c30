namespace Drellwick.Puzzle.DebugTools;

/// <summary>Shows how fast game time runs, for finding the popup that left it paused.</summary>
public sealed class TimeScaleDebug(Text txtScale) : Component
{
    protected override void EachFrame() =>
        txtScale.Value = FormattableString.Invariant($"TimeScale: {World.Clock.TimeScale}");
}
