/*
 * Ties an offer to the level in the request's data; a level that cannot be read as a number closes
 * the gate.
 */
namespace Velmora.ExternalOffers.Flow;

/// <summary>Open at each placement, and every so many levels after the one listed last.</summary>
internal sealed class LevelCondition : IOfferCondition
{
    public string Id => OfferConditionIds.Level;

    public bool Applies(OfferConditionContext context) => context.HasData(OfferDataKeys.Level);

    public bool IsOpen(OfferConditionContext context)
    {
        if (!context.TryGetInt(OfferDataKeys.Level, out var level))
        {
            return false;
        }

        var spacing = Math.Max(context.Config.RepeatEveryNLevels, 1);
        var placements = context.Config.LevelPlacements;
        // With placements 3 and 5 and a spacing of 4 it opens at 3, 5, 9 and 13; with none listed,
        // at multiples of 4.
        return placements is [.., var last]
            ? placements.Contains(level) || (level > last && ((long)level - last) % spacing == 0)
            : level % spacing == 0;
    }
}
