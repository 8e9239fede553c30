/*
 * Checks the exact text of events by calling AnalyticsManager and EventFirebaseLogManager directly
 * and reading what the game recorded.
 */
using Drellwick.Puzzle.Analytics;

namespace Drellwick.Puzzle.Tests.Analytics;

// The events that play itself sends are checked where they are played.
public class SenderTests
{
    [Fact]
    public void DesignEventsAndFreeFormEventsAreSpeltAsTheServicesExpect()
    {
        using var game = TestGame.Start();
        // Whatever the start itself sent is skipped by this count.
        var sentBefore = game.Events.Count;

        AnalyticsManager.Required.BtnClickEvent("Play");
        AnalyticsManager.Required.SoundStatus(true);
        AnalyticsManager.Required.VibrationStatus(false);
        EventFirebaseLogManager.Instance.LogEvent("plain");
        // "b" is given before "a" to show that parameters keep their order and are not sorted.
        EventFirebaseLogManager.Instance.LogEventWithParams(
            "detailed", new Dictionary<string, string> { ["b"] = "1", ["a"] = "2" });

        Assert.Equal(
            ["Button:Clicked:Play", "Sound:Status:True", "Vibrate:Status:False", "plain", "detailed b=1 a=2"],
            game.Events.Skip(sentBefore).Select(sent => sent.ToString()));
    }
}
