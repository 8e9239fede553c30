/*
 * Passes events straight to the EventWriter, and records a user property as an event named
 * "user_property" that carries it as its parameter.
 */
using Drellwick.Services.Analytics;

namespace Drellwick.Services.Local.Analytics;

internal sealed class LocalCloudAnalytics(EventWriter events) : ICloudAnalytics
{
    public void LogEvent(string name, params EventParameter[] parameters) => events.Write(name, parameters);

    public void SetUserProperty(string name, string? value) =>
        events.Write("user_property", new EventParameter(name, value));
}
