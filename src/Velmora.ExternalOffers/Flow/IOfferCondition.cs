namespace Velmora.ExternalOffers.Flow;

/// <summary>A gate on showing an offer. One that does not apply to a request is not asked.</summary>
internal interface IOfferCondition
{
    string Id { get; }

    bool Applies(OfferConditionContext context);

    bool IsOpen(OfferConditionContext context);
}
