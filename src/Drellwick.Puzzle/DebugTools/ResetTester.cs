using Drellwick.Puzzle.Cloud;

namespace Drellwick.Puzzle.DebugTools;

/// <summary>Bind it to any button to get back to the first level with everything else kept.</summary>
public sealed class ResetTester : PassiveComponent
{
    public void ResetLevelToZero()
    {
        FirebaseController.Instance.FirebaseRealtimeDB.UpdateGeneralValue(RecordKeys.LevelNumber, 0);

        // The record is handed over once in a run, so a scene that was merely loaded again would wait for it for ever.
        World.Scenes.StartAfresh(World.Scenes.ActiveBuildIndex);
    }
}
