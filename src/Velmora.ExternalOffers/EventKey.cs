namespace Velmora.ExternalOffers;

/// <summary>The one name of an offer event, which keys its popup, its link, its assets and its grant.</summary>
internal static class EventKey
{
    public static string Of(string? source, string? eventId) => $"{source}.{eventId}";
}
