/*
 * Builds the cloud object, creating the record reader and event sender first because the
 * controller's constructor takes both.
 */
using Drellwick.Puzzle.Analytics;

namespace Drellwick.Puzzle.Cloud;

public static class CloudLayout
{
    public static FirebaseController Build(SceneObject scene)
    {
        var cloud = scene.AddChild("Cloud");
        var record = cloud.Add(new FirebaseRealtimeDB());
        return cloud.Add(new FirebaseController(record, cloud.Add(new FirebaseEventsSender())));
    }
}
