/*
 * Adds three analytics objects to a scene, each a child that carries one component of its own.
 */
namespace Drellwick.Puzzle.Analytics;

public static class AnalyticsLayout
{
    public static void Build(SceneObject scene)
    {
        scene.AddChild("AnalyticsManager").Add(new AnalyticsManager());
        scene.AddChild("Attribution").Add(new AdjustAnalyticController());
        scene.AddChild("EventLog").Add(new EventFirebaseLogManager());
    }
}
