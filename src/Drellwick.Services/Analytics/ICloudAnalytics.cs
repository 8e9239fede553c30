namespace Drellwick.Services.Analytics;

/// <summary>The cloud backend's analytics: named events, whose parameters keep their order.</summary>
public interface ICloudAnalytics
{
    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserProperty(string name, string? value);
}
