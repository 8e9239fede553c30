namespace Velmora.ExternalOffers.Configs;

/// <summary>The settings of one outside provider of offers.</summary>
public sealed class OfferSourceSettings
{
    public required string SourceId { get; init; }

    /// <summary>False keeps the source out of the rotation; its widgets and rewards still work.</summary>
    public bool IsEnabled { get; init; } = true;

    /// <summary>Days without an interaction after which the source is no longer offered; 0 or less for never.</summary>
    public int InactiveDays { get; init; }

    /// <summary>0 or less for no limit.</summary>
    public int MaxCountPerSession { get; init; }

    /// <summary>The link template of every event that has none in <see cref="EventCtaLinks"/>.</summary>
    public string? CtaLink { get; init; }

    public IReadOnlyDictionary<string, string> EventCtaLinks { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<OfferRewardGroup> RewardGroups { get; init; } = [];

    /// <summary>The first group that names the event.</summary>
    public OfferRewardGroup? GetRewardGroup(string? eventId) =>
        RewardGroups.FirstOrDefault(group => group.EventIds.Contains(eventId));
}
