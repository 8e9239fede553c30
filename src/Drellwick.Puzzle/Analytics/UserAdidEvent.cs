using Drellwick.Services.Analytics;

namespace Drellwick.Puzzle.Analytics;

/// <summary>The event by which the analytics services can match a player with their attribution.</summary>
internal static class UserAdidEvent
{
    public const string Name = "user_adid";

    public static EventParameter[] Parameters(string? attributionId, string? advertisingId) =>
        [new("adjust_id", attributionId), new("custom_firebase_id", advertisingId)];
}
