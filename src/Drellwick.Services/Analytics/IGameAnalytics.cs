namespace Drellwick.Services.Analytics;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>The analytics service that follows how players get on with the levels.</summary>
public interface IGameAnalytics
{
    /// <summary>Comes before any event. Calling it again does no harm.</summary>
    void Initialize();

    void SendProgression(ProgressionStatus status, string name);

    void SendDesignEvent(string name, params EventParameter[] customFields);
}
