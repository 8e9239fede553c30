namespace Velmora.ExternalOffers.Flow;

/// <summary>Open once the configured time has passed since the rotation last showed an offer.</summary>
internal sealed class TimeCondition : IOfferCondition
{
    public string Id => OfferConditionIds.Time;

    public bool Applies(OfferConditionContext context) => context.Config.TimeBetweenOffersSeconds > 0;

    public bool IsOpen(OfferConditionContext context) =>
        context.SecondsSinceLastShow >= context.Config.TimeBetweenOffersSeconds;
}
