/*
 * Checks when the external offers come to life and what keeps them off. Each test builds an
 * OffersBench, then adds the manager and fires the remote configuration, attribution and hook
 * signals itself or through the bench's Start. It then looks at the service instance, the backend
 * calls, the stored preferences and what is on screen. OrdersOf supplies the signal orders for the
 * first test.
 */
using CoreGame;
using Drellwick.Puzzle.Offers.Manager;
using Harbix;
using Velmora.ExternalOffers;
using Velmora.ExternalOffers.UI;

namespace Drellwick.Puzzle.Tests.Offers;

public class ReadinessTests
{
    private const string InstallDate = ExternalOffersManager.PREF_INSTALL_DATE;

    /// <summary>Every order of (M)anager, (R)emote configuration, (A)ttribution and the game's (H)ooks.</summary>
    public static TheoryData<string> Orders => [.. OrdersOf("MRAH")];

    [Theory]
    [MemberData(nameof(Orders))]
    public void InAnyOrderOfTheSignalsTheOffersStartOnceAndWork(string order)
    {
        using var bench = new OffersBench();
        var test = bench.Test;
        // Earned before any signal, so that a claim is waiting as soon as the offers can show it.
        bench.Earn("vybs/playtime");

        for (var done = 1; done <= order.Length; done++)
        {
            Action step = order[done - 1] switch
            {
                'M' => () => bench.AddManager(ShippedOffers.CreateConfig()),
                'R' => bench.FireRemoteConfig,
                'A' => () => bench.FireAttribution(),
                _ => bench.FireHooks,
            };
            step();
            test.Run(0.5f);
            // The service needs M, R and A but not H. With "MRAH" it exists after the third step
            // while the claim waits for the fourth; with "HMRA" both come at the fourth.
            Assert.Equal("MRA".All(order[..done].Contains), VelmoraExternalOffers.Instance is not null);
            Assert.Equal(done == order.Length, test.Shows("Claim"));
        }

        test.Click("Claim");
        test.Run(1);
        Assert.Equal(["5 tickets"], bench.Paid);
        // An exact list, so a signal that started the service twice would show up as a second
        // GetUserData.
        Assert.Equal(["GetUserData", "RewardClaimed"], bench.Backend.Calls.Select(call => call.Name));

        Assert.True(GameActions.TryRequestLevelUpPopup());
        test.Run(0.5f);
        // Single also proves that only one widget was made, whatever the order was.
        Assert.Same(bench.WidgetRoot, Assert.Single(test.World.Scenes.FindAll<OfferWidget>()).Object.Parent);
    }

    [Fact]
    public void TheBackendLearnsWhoThePlayerIsAndAnEmptyIdStartsNothing()
    {
        using var bench = new OffersBench();
        bench.AddManager(ShippedOffers.CreateConfig());
        bench.FireRemoteConfig();
        // The manager and the remote configuration are already there, so only the empty id can
        // hold the start back.
        bench.FireAttribution(adid: "");
        Assert.Null(VelmoraExternalOffers.Instance);

        bench.FireAttribution("first");
        // The service has started with "first" by now; the later id must neither replace it nor
        // cause a second request.
        bench.FireAttribution("second");
        bench.Test.Run(0.5f);

        var request = Assert.Single(bench.Backend.Calls).Request;
        string[] fields = ["adid", "app_id", "network_name", "campaign"];
        Assert.Equal(["first", "com.example.drellwick", "Organic", "spring"], fields.Select(name => request[name]));
        Assert.Single(bench.Test.Sent("external_offers_fetch_time"));
    }

    [Fact]
    public void TheMasterSwitchKeepsTheOffersOffForTheWholeRun()
    {
        using var bench = new OffersBench();
        bench.Remote["external_offers_config"] = """{ "is_enabled": false }""";
        bench.Start();

        // Turning the switch on after the start and firing the signals again must change nothing,
        // because the first answer holds for the run.
        bench.Remote["external_offers_config"] = """{ "is_enabled": true }""";
        bench.FireRemoteConfig();
        bench.FireAttribution();
        bench.Test.Run(0.5f);

        Assert.False(GameActions.TryRequestLevelUpPopup());
        Assert.Empty(bench.Backend.Calls);
        Assert.Null(bench.Test.World.Scenes.FindNamed("ExternalOffersCanvas"));
        Assert.False(bench.Test.World.Preferences.Has(InstallDate));
        Assert.False(bench.Test.World.Preferences.Has(ExternalOffersManager.PREF_LEVEL));
    }

    /// <summary>
    /// The last row shows the test clock, since an unreadable date is replaced by the current time.
    /// 22:00 at -05:00 is already 03:00 UTC on the next day, hence 8 days instead of 9. Without an
    /// offset the same clock time gives one day more than with Z.
    /// </summary>
    [Theory]
    [InlineData("2027-03-01T01:00:00.0000000Z", "2027-03-01T01:00:00.0000000Z", 9)]
    [InlineData("2027-03-01T01:00:00", "2027-03-01T01:00:00", 10)]
    [InlineData("2027-03-01T22:00:00-05:00", "2027-03-01T22:00:00-05:00", 8)]
    [InlineData("yesterday", "2027-03-10T12:00:00.0000000Z", 0)]
    public void TheInstallDateIsKeptUnlessItCannotBeRead(string stored, string kept, int days)
    {
        using var bench = new OffersBench(new() { [InstallDate] = stored });
        bench.Earn("fluent/survey");
        bench.Start();

        bench.Test.Click("Claim");
        bench.Test.Run(1);

        Assert.Equal(kept, bench.Test.World.Preferences.GetString(InstallDate));
        // The last call is the one made by the claim; the fetch of the user data came before it.
        Assert.Equal(days, bench.Backend.Calls[^1].Request["days_since_install"]);
    }

    [Fact]
    public void TheFirstManagerOutlivesASceneAndADuplicateAndMovesTheWidgetsToTheNewRoot()
    {
        using var bench = new OffersBench();
        var test = bench.Test;
        var first = bench.Start();
        Assert.True(first.TryShowOfferAtHome());
        test.Click("Close");

        test.World.Scenes.Load(0);
        test.Step();
        var duplicate = bench.AddManager(ShippedOffers.CreateConfig());
        // Long enough to get past the pause that follows the offer closed above, so that the
        // request below can succeed.
        test.Run(16);

        Assert.False(duplicate.IsAlive);
        Assert.Same(bench.WidgetRoot, test.Find<OfferWidget>().Object.Parent);
        Assert.True(GameActions.TryRequestSessionEndPopup());

        first.Object.Destroy();
        test.Step();
        Assert.Null(ExternalOffersManager.Instance);
        // The ?? yields null only if both hooks are gone.
        Assert.Null(GameActions.RequestSessionEndPopup ?? GameActions.RequestLevelUpPopup);
    }

    [Fact]
    public void AManagerWithoutAConfigurationStaysOutOfTheGame()
    {
        using var bench = new OffersBench();
        bench.FireRemoteConfig();
        bench.FireAttribution();

        // Both signals have been fired already, so nothing but the missing configuration can keep
        // the manager disabled.
        Assert.False(bench.AddManager(null).Enabled);
        Assert.Null(GameActions.RequestLevelUpPopup);
        Assert.Null(VelmoraExternalOffers.Instance);
    }

    /// <summary>
    /// Takes each letter as the first and puts it before every order of the others, down to a
    /// single letter. Four letters give 24 orders; an empty string would give none.
    /// </summary>
    private static IEnumerable<string> OrdersOf(string steps) => steps.Length == 1
        ? [steps]
        : steps.SelectMany((first, index) => OrdersOf(steps.Remove(index, 1)).Select(rest => first + rest));
}
