namespace Velmora.ExternalOffers.Configs;

/// <summary>The library's whole configuration, read once. Ids are compared exactly.</summary>
public sealed class OffersRemoteConfig
{
    public bool IsEnabled { get; init; } = true;

    /// <summary>The order in which sources take turns. One that is named twice takes two.</summary>
    public IReadOnlyList<string> OffersPattern { get; init; } = [];

    /// <summary>The levels at which an offer may show, as written: not sorted.</summary>
    public IReadOnlyList<int> LevelPlacements { get; init; } = [];

    /// <summary>The spacing of offers after the last placement.</summary>
    public int RepeatEveryNLevels { get; init; }

    public int TimeBetweenOffersSeconds { get; init; }

    public float CloseButtonDelaySeconds { get; init; }

    public OffersAssetsSettings? Assets { get; init; }

    /// <summary>The sources of the pattern whose own settings could be read.</summary>
    public IReadOnlyList<OfferSourceSettings> Sources { get; init; } = [];

    public OfferSourceSettings? GetSource(string? sourceId) =>
        Sources.FirstOrDefault(source => source.SourceId == sourceId);

    public OfferRewardGroup? GetRewardGroup(string? sourceId, string? eventId) =>
        GetSource(sourceId)?.GetRewardGroup(eventId);

    public IReadOnlyList<OfferRewardEntry>? GetRewards(string? sourceId, string? eventId) =>
        GetRewardGroup(sourceId, eventId)?.Rewards;

    /// <summary>Every link template, by "source" or by "source.event"; null when there is none.</summary>
    public IReadOnlyDictionary<string, string>? BuildCtaLinks()
    {
        var links = new Dictionary<string, string>();
        foreach (var source in Sources)
        {
            if (!string.IsNullOrEmpty(source.CtaLink))
            {
                links[source.SourceId] = source.CtaLink;
            }

            foreach (var (eventId, link) in source.EventCtaLinks)
            {
                links[EventKey.Of(source.SourceId, eventId)] = link;
            }
        }

        return links.Count > 0 ? links : null;
    }
}
