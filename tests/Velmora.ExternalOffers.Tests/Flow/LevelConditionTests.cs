/*
 * Checks at which levels the level condition lets an offer show, and which types of level value it
 * understands.
 */
using Velmora.ExternalOffers.Configs;
using Velmora.ExternalOffers.Flow;

namespace Velmora.ExternalOffers.Tests.Flow;

public sealed class LevelConditionTests
{
    /// <summary>
    /// After the last listed placement, levels repeat at the spacing: 3, 5, 6 with spacing 4 goes
    /// on at 10. The list is not sorted, so 10, 3 with spacing 2 counts on from 3. Spacing 0 opens
    /// every level past the last placement, and no placements means counting from 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5, 6 }, 4, new[] { 3, 5, 6, 10 })]
    [InlineData(new[] { 3, 9 }, 0, new[] { 3, 9, 10, 11, 12 })]
    [InlineData(new[] { 10, 3 }, 2, new[] { 3, 5, 7, 9, 10, 11 })]
    [InlineData(new int[0], 5, new[] { 0, 5, 10 })]
    public void OffersShowAtThePlacementsAndThenAtASpacing(int[] placements, int spacing, int[] open)
    {
        var config = new OffersRemoteConfig { LevelPlacements = placements, RepeatEveryNLevels = spacing };

        Assert.Equal(open, Enumerable.Range(0, 13).Where(level => IsOpen(config, level)));
    }

    /// <summary>
    /// Numbers are cut to an int, so 12.9 gives 12 and 2^32 + 12 wraps to 12. Text must be a whole
    /// number, though spaces and a sign are allowed.
    /// </summary>
    [Theory]
    [InlineData(" +12 ", true)]
    [InlineData(12.9, true)]
    [InlineData(12.9f, true)]
    [InlineData((1L << 32) + 12, true)]
    [InlineData("12.0", false)]
    [InlineData(true, false)]
    [InlineData(null, false)]
    public void TheLevelMayBeAnyNumberOrAWholeOneInText(object? level, bool isOpen) =>
        Assert.Equal(isOpen, IsOpen(new OffersRemoteConfig { RepeatEveryNLevels = 12 }, level));

    private static bool IsOpen(OffersRemoteConfig config, object? level) => new LevelCondition().IsOpen(
        new OfferConditionContext(config, new Dictionary<string, object?> { ["level"] = level }, 0));
}
