/*
 * Sends events by name to the cloud-analytics service, turning a dictionary of texts into its
 * parameters.
 */
using Drellwick.Services.Analytics;

namespace Drellwick.Puzzle.Analytics;

/// <summary>Sends cloud-analytics events that have no operation in <see cref="FirebaseEventsSender"/>.</summary>
public sealed class EventFirebaseLogManager : SoleComponent<EventFirebaseLogManager>
{
    public void LogEvent(string eventName) => LogEventWithParams(eventName, null);

    /// <summary>
    /// A null dictionary gives an empty parameter list, which is what LogEvent relies on.
    /// </summary>
    public void LogEventWithParams(string eventName, IReadOnlyDictionary<string, string>? parameters) =>
        World.Services.Get<ICloudAnalytics>()
            .LogEvent(eventName, [.. parameters?.Select(each => new EventParameter(each.Key, each.Value)) ?? []]);
}
