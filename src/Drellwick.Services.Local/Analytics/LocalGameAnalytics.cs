/*
 * Hands game events to the EventWriter once Initialize has been called. Both kinds of event go
 * through Send, which checks for that.
 */
using Drellwick.Services.Analytics;

namespace Drellwick.Services.Local.Analytics;

internal sealed class LocalGameAnalytics(EventWriter events) : IGameAnalytics
{
    private bool _isInitialized;

    public void Initialize() => _isInitialized = true;

    /// <summary>
    /// The status is written as its enum name in lower case, so renaming a member changes the
    /// events file.
    /// </summary>
    public void SendProgression(ProgressionStatus status, string name) =>
        Send(name, [new EventParameter("status", status.ToString().ToLowerInvariant())]);

    public void SendDesignEvent(string name, params EventParameter[] customFields) => Send(name, customFields);

    private void Send(string name, EventParameter[] parameters)
    {
        // Early events are not queued, so Initialize has to come first.
        if (_isInitialized)
        {
            events.Write(name, parameters);
        }
        else
        {
            Log.Warning($"The event \"{name}\" was dropped: game analytics has not been initialised.");
        }
    }
}
