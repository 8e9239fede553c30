/*
 * Follows earned rewards from the popup to the game's payout hooks, the backend's confirmation and
 * the analytics events. Most tests earn rewards on an OffersBench before starting it, click
 * "Claim", run time until the slots have flown, and compare what was paid with what was confirmed.
 * Others call the paid-reward record, the granter or the analytics directly. BriskRewardPopup
 * builds a popup template with its own timing for the test of the slot animation.
 */
using CoreGame;
using Drellwick.Puzzle.Offers.Manager;
using Drellwick.Puzzle.Offers.Rewards;
using Drellwick.UiKit;
using Harbix;
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Tests.Offers;

public class RewardTests
{
    private const string Granted = "external_offer_reward_granted";

    [Fact]
    public void RewardsTakeTurnsAndEachIsPaidOnceWhenItsSlotsHaveFlown()
    {
        using var bench = new OffersBench();
        var test = bench.Test;
        bench.Earn("fluent/survey", "vybs/playtime");
        bench.Start();
        // Only the survey's two items are shown; the playtime reward has to wait until this popup
        // is done.
        Assert.Equal(["x500", "x2"], Amounts(test));
        Assert.Single(test.Sent("external_offer_reward_popup_shown"));

        // Popups move in real time, so a paused game does not hold the claim up.
        test.World.Clock.TimeScale = 0;
        var slot = test.Find<RewardSlot>().Object;
        // The position is taken before the claim, so that the tap below lands on the same spot
        // even if the button can no longer be reached.
        var close = test.PixelOf(test.Reachable("Close")!.Object);
        test.Click("Claim");
        // A tap on the close button while the slots fly must not pay the reward early or a second
        // time.
        test.TapAt(close);
        test.Run(0.5f);
        Assert.Equal((400, 0), (slot.Transform.LocalPosition.Y, slot.Require<CanvasGroup>().Alpha));
        // At 0.5 s the first slot has risen 400 units and faded out, yet nothing is paid; the
        // payout comes within the next 0.1 s.
        Assert.Empty(bench.Paid);

        test.Run(0.1f);
        Assert.Equal(["500 coins", "2 tickets"], bench.Paid);
        Assert.Equal(["x5"], Amounts(test));

        // Closing the popup pays as well: the 5 tickets arrive without a click on "Claim".
        test.Click("Close");
        test.Run(1);
        Assert.Equal(["500 coins", "2 tickets", "5 tickets"], bench.Paid);
        Assert.Equal(["fluent-survey", "vybs-playtime"], bench.Backend.ClaimedIds);
        Assert.Empty(test.Texts());
    }

    /// <summary>
    /// The survey has two items and so two slots; the second case leaves nothing to animate, and
    /// the claim must still finish.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AClaimLetsOnlyTheSlotsThatAreLeftFlyAway(int slotsGone)
    {
        using var bench = new OffersBench();
        bench.Earn("fluent/survey");
        bench.Start();
        // The slots are collected into a list first, so that destroying them cannot disturb the
        // search that finds them.
        bench.Test.World.Scenes.FindAll<RewardSlot>().Take(slotsGone).ToList().ForEach(slot => slot.Object.Destroy());
        bench.Test.Step();

        bench.Test.Click("Claim");
        bench.Test.Run(1);

        Assert.Equal(["500 coins", "2 tickets"], bench.Paid);
        Assert.Null(bench.Test.World.Scenes.Find<RewardPopup>());
    }

    [Fact]
    public void ALayoutTunesHowTheSlotsFlyAway()
    {
        using var bench = new OffersBench();
        var shipped = ShippedOffers.CreateConfig();
        bench.Earn("fluent/survey");
        bench.Start(new ExternalOfferConfigData
        {
            defaultR2BaseUrl = shipped.defaultR2BaseUrl,
            fluentOfferConfig = shipped.fluentOfferConfig,
            rewardPopupTemplate = BriskRewardPopup,
        });
        var slots = bench.Test.World.Scenes.FindAll<RewardSlot>().ToList();
        // Slots start at different heights in the layout, so the rise is measured from where each
        // one began.
        var heights = slots.ConvertAll(slot => slot.Transform.LocalPosition.Y);

        bench.Test.Click("Claim");
        bench.Test.Run(0.25f);
        // At 0.25 s the first slot has finished its 0.2 s rise of 100 units, while the second does
        // not start before 0.3 s.
        Assert.Equal([100, 0], slots.Select((slot, i) => slot.Transform.LocalPosition.Y - heights[i]));
        Assert.Empty(bench.Paid);

        // The second slot lands at 0.3 + 0.2 = 0.5 s, so the payout is due by 0.55 s.
        bench.Test.Run(0.3f);
        Assert.Equal(["500 coins", "2 tickets"], bench.Paid);
    }

    [Fact]
    public void OnlyAClaimIdThatNamesARewardMarksItAsPaid()
    {
        using var bench = new OffersBench();
        // Only "c" counts as paid. "a" has no id and "b" only an empty one, so adding them records
        // nothing to recognise them by. "d" shares r1 with "c", but its r2 was never added, and
        // one unpaid id is enough to leave a grant unpaid.
        OfferRewardGrant[] grants = [Grant("a"), Grant("b", ""), Grant("c", "", "r1"), Grant("d", "r1", "r2")];

        PaidRewards.Add(grants[0]);
        PaidRewards.Add(grants[1]);
        PaidRewards.Add(grants[2]);

        Assert.Equal([false, false, true, false], grants.Select(PaidRewards.Contains));

        static OfferRewardGrant Grant(string eventId, params string[] claimIds) =>
            new("fluent", eventId, [eventId], [new("coins", 1)], claimIds);
    }

    [Fact]
    public void ARefreshDoesNotDoubleTheRewardsThatWaitToBeClaimed()
    {
        using var bench = new OffersBench();
        bench.Earn("fluent/survey", "vybs/playtime");
        bench.Start();

        // Both rewards are still unclaimed here, so the backend reports them again while they are
        // queued.
        bench.Test.Finish(VelmoraExternalOffers.Instance!.RefreshAsync());
        // Claims until no popup is left, so a reward that was queued twice would also be paid
        // twice and lengthen the list below.
        while (bench.Test.Reachable("Claim") is not null)
        {
            bench.Test.Click("Claim");
            bench.Test.Run(1);
        }

        Assert.Equal(["500 coins", "2 tickets", "5 tickets"], bench.Paid);
    }

    [Fact]
    public void WhatCannotBePaidIsShownAndReportedAndTheRestIsPaidAndConfirmed()
    {
        using var bench = new OffersBench();
        var test = bench.Test;
        bench.Remote["fluent_offer_config"] = """
            { "rewards": { "survey": [
              { "type": " USD ", "amount": 9000000000 }, { "type": "gems", "amount": 5 },
              { "type": "coins", "amount": -4 }, { "type": "Skip_Tickets", "amount": 2 } ] } }
            """;
        bench.Earn("fluent/survey");
        bench.Start();

        // Amounts are shown as configured, even those that will be capped or not paid at all.
        Assert.Equal(["x9000000000", "x5", "x-4", "x2"], Amounts(test));
        Assert.Equal(
            [Art.Coin, null, Art.Coin, Art.Ticket],
            test.World.Scenes.FindAll<RewardSlot>()
                .Select(slot => slot.Object.Descendants().Select(each => each.Get<Image>()).OfType<Image>().Single())
                .Select(icon => icon.Sprite));
        test.Click("Claim");
        test.Run(1);

        // 9000000000 does not fit an int and is capped at 2147483647. The gems have no hook and
        // the negative coins are dropped, while " USD " and "Skip_Tickets" are recognised despite
        // spaces and capitals.
        Assert.Equal(["2147483647 coins", "2 tickets"], bench.Paid);
        Assert.Equal(["fluent-survey"], bench.Backend.ClaimedIds);
        // Single shows that the negative amount is skipped without an error of its own.
        Assert.EndsWith(
            "Type reward không nhận diện được: 'gems' (reward fluent.survey).", Assert.Single(test.Logged.Errors));
        // The event keeps the configured spelling of the types, trimmed, and lists only the items
        // that were paid.
        Assert.Equal(
            ["offers_error reason=reward_config_missing",
                $"{Granted} source=fluent event_id=survey USD=2147483647 Skip_Tickets=2"],
            test.Sent("offers_error", Granted));
    }

    [Fact]
    public void AHookThatThrowsLeavesItsGrantUnconfirmedAndTheQueueGoesOnAtTheNextSignal()
    {
        using var bench = new OffersBench();
        bench.Earn("fluent/survey", "vybs/playtime");
        bench.Start();
        // The survey's coins go through this hook, so its payout breaks off with an exception.
        GameActions.GrantSoftCurrency = _ => throw new InvalidOperationException();

        bench.Test.Click("Claim");
        bench.Test.Run(1);
        // The playtime reward does not open by itself after the failure; the queue stands still
        // until the hooks are fired again.
        Assert.Empty(bench.Test.Texts());

        bench.FireHooks();
        bench.Test.Click("Claim");
        bench.Test.Run(1);
        Assert.Equal(["vybs-playtime"], bench.Backend.ClaimedIds);
    }

    [Fact]
    public void WithoutAPopupTemplateEverythingIsPaidAtOnce()
    {
        using var bench = new OffersBench();
        var shipped = ShippedOffers.CreateConfig();
        bench.Earn("fluent/survey", "vybs/playtime");

        bench.Start(new ExternalOfferConfigData
        {
            defaultR2BaseUrl = shipped.defaultR2BaseUrl,
            fluentOfferConfig = shipped.fluentOfferConfig,
            vybsOfferConfig = shipped.vybsOfferConfig,
        });

        // No time has run and nothing was clicked since the start, so the payout happens within
        // it.
        Assert.Equal(["500 coins", "2 tickets", "5 tickets"], bench.Paid);
        Assert.Empty(bench.Test.Sent("external_offer_reward_popup_shown"));
    }

    [Fact]
    public void AGrantWithoutItemsIsReportedAndConfirmed()
    {
        using var bench = new OffersBench();
        bench.Start();

        // Called directly with an empty item list. Nothing is paid, but r1 is still confirmed and
        // the empty configuration is logged.
        var paid = ExternalOffersRewardGranter.GrantAndConfirm(
            new OfferRewardGrant("vybs", "e", ["e"], [], ["r1"]), VelmoraExternalOffers.Instance);

        Assert.Empty(paid);
        Assert.Equal(["r1"], bench.Backend.ClaimedIds);
        Assert.EndsWith("Grant 'vybs.e' không có item nào (config rỗng).", Assert.Single(bench.Test.Logged.Errors));
    }

    [Fact]
    public void AnalyticsAreSentInAFormThatTheServiceAccepts()
    {
        using var bench = new OffersBench();
        var analytics = new ExternalOffersAnalytics();

        // Names are trimmed, a dash becomes an underscore, a leading digit gets "p_" in front, and
        // a blank name is dropped. The 50 sevens are cut to 38, which makes 40 characters with the
        // prefix.
        analytics.LogRewardGranted(
            new OfferRewardGrant("s", "e", [], [], []),
            [new(" skip-tickets ", 1), new("2x bonus", 2), new("  ", 3), new(new string('7', 50), 4)]);
        analytics.LogError("");
        // A negative time becomes 0. 0.125 and 0.375 are exact in binary, so they show that a half
        // is rounded to the even digit: 0.12 and 0.38.
        Array.ForEach([-0.3f, 0.125f, 0.375f, 2.4567f], analytics.LogFetchTime);

        Assert.Equal(
            [$"{Granted} source=s event_id=e skip_tickets=1 p_2x_bonus=2 p_{new string('7', 38)}=4"],
            bench.Test.Sent(Granted, "offers_error"));
        // Skips the reward event; the error with an empty reason was not sent, so the fetch times
        // follow at once.
        Assert.Equal(["0", "0.12", "0.38", "2.46"], bench.Test.Events.Skip(1).Select(sent => sent["fetch_time_sec"]));
    }

    /// <summary>
    /// The slot labels are the texts that start with a small "x", which leaves out the title and
    /// the buttons.
    /// </summary>
    private static List<string> Amounts(TestWorld test) => test.Texts().FindAll(text => text.StartsWith('x'));

    /// <summary>Its slots rise 100 units in 0.2 s, one 0.3 s after the other.</summary>
    private static SceneObject BriskRewardPopup()
    {
        var popup = new SceneObject("RewardPopup");
        var (sheet, close) = popup.AddDialog("Reward!", Palette.Orange, 900, 1220);
        var slots = sheet.AddChild("Slots");
        var claim = sheet.AddChild("Claim").Place(Anchor.Bottom, 0, 140, 560, 160)
            .TextButton("Claim", 72, Palette.Green);
        // Slot is handed over as a method, so the popup can make one slot for each item.
        popup.Add(new RewardPopup(claim, close, Slot, slots, sheet.Title())
        {
            _slotRise = 100,
            _slotAnimDuration = 0.2f,
            _slotStagger = 0.3f,
        });
        popup.SetActive(false);
        return popup;

        static SceneObject Slot()
        {
            var slot = new SceneObject("Slot");
            var icon = slot.AddChild("Icon").Picture(null);
            return slot.Add(new RewardSlot(icon, slot.AddChild("Amount").Label("", 46))).Object;
        }
    }
}
