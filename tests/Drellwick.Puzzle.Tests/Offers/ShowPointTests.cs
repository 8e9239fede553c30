/*
 * Checks when a request from the game may show an offer, and how the level gate remembers it. The
 * tests ask through the GameActions hooks or the manager, with the level coming from the bench, a
 * replaced hook or an argument. Gate then reads the two stored numbers: the last level seen and
 * the last level that showed an offer.
 */
using Drellwick.Puzzle.Offers.Manager;
using Harbix;

namespace Drellwick.Puzzle.Tests.Offers;

public class ShowPointTests
{
    [Fact]
    public void ALevelGetsOneOfferAndARefusalDoesNotUseItUp()
    {
        using var bench = new OffersBench();
        bench.Start();

        Assert.False(AskAt(3));
        // The refused level is stored as seen, but the second number moves only when an offer is
        // shown.
        Assert.Equal((3, 0), Gate(bench));
        Assert.True(AskAt(5));
        bench.Test.Click("Close");

        // Too soon after the last offer.
        Assert.False(AskAt(7));
        Assert.Equal((7, 5), Gate(bench));
        bench.Test.Run(15);
        // Level 5 has had its offer and stays refused after the wait; level 7 was only refused for
        // time and may try again.
        Assert.False(AskAt(5));
        Assert.True(AskAt(7));

        Assert.Equal((7, 7), Gate(bench));
        Assert.Equal(
            ["external_offer_popup_shown source=fluent event_id=survey",
                "external_offer_popup_shown source=vybs event_id=playtime"],
            bench.Test.Sent("external_offer_popup_shown"));

        bool AskAt(int level)
        {
            bench.Level = level;
            return GameActions.TryRequestLevelUpPopup();
        }
    }

    [Fact]
    public void AnOpenPopupOfTheGameHoldsTheOfferBackAndABrokenHookDoesNot()
    {
        using var bench = new OffersBench();
        bench.Start();

        GameActions.IsPopupOpen = () => true;
        Assert.False(GameActions.TryRequestSessionEndPopup());
        // An open popup stops the request before the gate, so not even the level is stored.
        Assert.Equal((0, 0), Gate(bench));

        // A hook that throws counts as no open popup, and a failing log sink must not stop the
        // offer either.
        GameActions.IsPopupOpen = () => throw new InvalidOperationException();
        ExternalOffersManager.DebugLogSink = _ => throw new InvalidOperationException();
        Assert.True(GameActions.TryRequestSessionEndPopup());
    }

    [Fact]
    public void WithoutALevelFromTheGameEachRoundCountsAsOne()
    {
        using var bench = new OffersBench();
        bench.Start();

        GameActions.GetCurrentLevel = null;
        Assert.False(GameActions.TryRequestLevelUpPopup());
        Assert.Equal((0, 0), Gate(bench));
        // Without a level from the game only a session end counts a round. This is round 1, which
        // is refused; the next is round 2, which shows an offer.
        Assert.False(GameActions.TryRequestSessionEndPopup());

        // A level of 0 is treated like a missing one, so the count goes on from 1 to 2.
        GameActions.GetCurrentLevel = () => 0;
        Assert.True(GameActions.TryRequestSessionEndPopup());
        Assert.Equal((2, 2), Gate(bench));
    }

    [Fact]
    public void OnlyARequestThatShowedAnOfferHearsOfItsClosingAndOnlyOnce()
    {
        using var bench = new OffersBench();
        var manager = bench.Start();
        List<string> closed = [];

        manager.TryShowOfferAtLevelEnd(3, () => closed.Add("refused"));
        manager.TryShowOfferAtLevelEnd(2, () => closed.Add("shown"));
        bench.Test.Click("Close");
        // The badge opens the offer again without a request, so this second closing has no
        // callback to run.
        bench.Test.Click("Badge");
        bench.Test.Click("Close");

        Assert.Equal(["shown"], closed);
        Assert.Equal(
            ["external_offers_widget_tap source=fluent event_id=survey"],
            bench.Test.Sent("external_offers_widget_tap"));
    }

    private static (int Level, int LastShown) Gate(OffersBench bench) => (
        bench.Test.World.Preferences.GetInt("external_offers_level"),
        bench.Test.World.Preferences.GetInt("external_offers_last_shown_level"));
}
