/*
 * Pairs active events with their configured rewards, so that ManagedOffersFlow holds only events
 * with something to give; duplicates are kept as they come.
 */
using Velmora.ExternalOffers.Configs;
using Velmora.ExternalOffers.Core;

namespace Velmora.ExternalOffers.Flow;

internal static class OfferEventFilter
{
    /// <summary>The events that have rewards, in order. Every other one goes to the callback.</summary>
    public static List<ConfiguredEvent> Configured(
        OffersRemoteConfig config, IEnumerable<ActiveEventData> events, Action<ActiveEventData> unconfigured)
    {
        var kept = new List<ConfiguredEvent>();
        foreach (var active in events)
        {
            // The list pattern needs at least one reward, so null and an empty list both fail, as
            // does an event without an id.
            if (active.EventId is { } eventId && config.GetRewards(active.Source, eventId) is [_, ..] rewards)
            {
                kept.Add(new ConfiguredEvent(active.Source, eventId, rewards));
            }
            else
            {
                unconfigured(active);
            }
        }

        return kept;
    }
}
