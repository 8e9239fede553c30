/*
 * Plays whole game sessions through OffersWorld and checks which offers appear, in what order and
 * with what events. Start brings a session up to its first offers, and Restart begins a later
 * session that keeps the saved state. News returns what was heard since it was last read, so some
 * tests call it only to clear it. Unless configured otherwise, the sources take turns as fluent,
 * vybs, almedia.
 */
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Tests.Flow;

public sealed class ShowingOffersTests : IDisposable
{
    private readonly OffersWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOfferIsShownFollowedRewardedAtTheNextStartAndThenGone()
    {
        _game.Start();
        Assert.Equal("3 events, initialized", _game.News());
        Assert.Empty(_game.Texts());

        Assert.True(_game.Offers.TryShowOfferPopup());
        _game.Settle();
        Assert.True(_game.Shows("250"));
        Assert.Same(OffersWorld.Coin, _game.Find<OfferRewardItem>().Object.FindChild("Icon")!.Require<Image>().Sprite);
        Assert.False(_game.Shows("9"), "The game has no icon for hats.");

        // Notes how many links were open when the event was raised; the 0 below proves that
        // listeners hear of the click before the link opens.
        _game.Offers.OfferPopupCtaClicked += (_, _) => _game.Heard.Add($"{_game.Devices.OpenedLinks.Count} links");
        _game.Click("Start survey");
        Assert.Equal("opened fluent.survey, cta fluent.survey, 0 links, closed fluent.survey", _game.News());
        Assert.Equal([new Uri("https://example.com/fluent/survey")], _game.Devices.OpenedLinks);

        // The popup was seen in the session before, so fluent now has a widget, and its reward
        // arrives with the first reply.
        _game.Restart();
        _game.Start();
        Assert.Equal("1 grants, 3 events, initialized", _game.News());
        Assert.Equal("fluent", Assert.Single(_game.Widgets).Source);

        _game.Offers.ConfirmRewardGranted(_game.Grants[0]);
        // After the confirmation the backend no longer lists fluent's event, so its widget goes
        // and the turn falls to vybs.
        _game.Finish(_game.Offers.RefreshAsync());
        Assert.Equal("2 events", _game.News());
        Assert.Empty(_game.Widgets);
        Assert.Equal("vybs", _game.ShowAndDismiss());
    }

    [Fact]
    public void EnabledSourcesTakeTurnsUpToTheirLimits()
    {
        // The extra members end in a comma because more of the source's text follows them. Once
        // fluent has had its two shows, only almedia is left, as vybs is disabled.
        _game.ConfigureSource("fluent", "survey", """ "max_count_per_session": 2, """);
        _game.ConfigureSource("vybs", "playtime", """ "is_enabled": false, """);
        _game.Start();

        Assert.Equal(
            ["fluent", "almedia", "fluent", "almedia", "almedia"],
            Enumerable.Range(0, 5).Select(_ => _game.ShowAndDismiss()).ToList());
    }

    [Fact]
    public void ARequestThatTheConditionsRefuseCostsNoTurn()
    {
        _game.Configure(""" "level_placements": [2, 5], "time_between_offers_seconds": 15, """);
        _game.Start();
        _game.Offers.SetData("level", 3);

        // Level 3 is no placement. The refusal leaves the turn with fluent, which shows at level
        // 2.
        Assert.Null(_game.ShowAndDismiss());
        Assert.Equal("fluent", _game.ShowAndDismiss(level: 2));
        // 14 seconds are one short of the spacing. One more opens the time condition, and vybs,
        // not the source after it, is next.
        _game.Run(14);
        Assert.Null(_game.ShowAndDismiss(level: 5));
        _game.Run(1);
        // Named conditions replace the usual set: "time" alone ignores the level, and an empty
        // list ignores both, even right after a show.
        Assert.Equal("vybs", _game.ShowAndDismiss(conditions: ["time"]));
        Assert.Equal("almedia", _game.ShowAndDismiss(conditions: []));
        _game.Offers.SetData("level", null);
        Assert.Equal("fluent", _game.ShowAndDismiss(conditions: ["level"]));
    }

    [Fact]
    public void AskingBeforeTheFirstReplyEmptiesTheRotation()
    {
        // The reply comes after the game has already asked for an offer. Sources without a known
        // event are removed then, not skipped, so a popup that is ready later still has no turn.
        _game.Backend.Fault = Faults.Late(2);
        _game.Start();
        Assert.Null(_game.ShowAndDismiss());

        _game.Run(3);
        Assert.True(_game.Offers.IsOfferPopupReady("fluent", "survey"));
        Assert.Null(_game.ShowAndDismiss());
    }

    [Fact]
    public void AHiddenRootOrAPopupThatIsLoadingOrOpenOnlyPutsASourceOff()
    {
        // Launch, unlike Start, leaves the popups root unset. The three refusals below come from a
        // missing root, popups still loading and a hidden root, and none of them may remove a
        // source.
        _game.Launch();
        _game.Settle();
        Assert.Null(_game.ShowAndDismiss());
        _game.Offers.SetPopupsRoot(_game.PopupsRoot);
        Assert.Null(_game.ShowAndDismiss());
        _game.Settle();
        _game.PopupsRoot.SetActive(false);
        Assert.Null(_game.ShowAndDismiss());
        _game.PopupsRoot.SetActive(true);
        _game.News();

        // Nothing is closed in between, so each request passes over the open popups, and the
        // fourth finds none left.
        Assert.Equal(
            [true, true, true, false], Enumerable.Range(0, 4).Select(_ => _game.Offers.TryShowOfferPopup()).ToList());
        Assert.Equal("opened fluent.survey, opened vybs.playtime, opened almedia.signup", _game.News());
    }

    [Fact]
    public void APopupLeftOpenUnderAHiddenRootIsClosedAndOpenedUnderTheNewOne()
    {
        // With a single source in the pattern, the second request can only concern the popup that
        // is still open.
        _game.Configure(""" "offers_pattern": ["fluent"], """);
        _game.Start();
        _game.Offers.TryShowOfferPopup();
        _game.PopupsRoot.SetActive(false);
        _game.Offers.SetPopupsRoot(_game.WidgetsRoot.AddChild("Another"));
        _game.News();

        Assert.True(_game.Offers.TryShowOfferPopup());
        Assert.Equal("closed fluent.survey, opened fluent.survey", _game.News());
        Assert.Equal("Another", _game.Find<OfferPopup>().Object.Parent!.Name);
    }

    [Fact]
    public void APopupThatFailsToOpenPassesItsTurnOnForGood()
    {
        _game.Start();
        _game.News();
        var asked = 0;
        // Throws on the first call only, so just the popup of fluent fails to open.
        _game.Offers.SetRewardIconResolver(_ => asked++ == 0 ? throw new IOException("No icons.") : null);

        // The same request goes on to the next source after the failure.
        Assert.Equal("vybs", _game.ShowAndDismiss());
        Assert.StartsWith("popup_open_failed, failed fluent.survey, opened vybs.playtime", _game.News());
        Assert.EndsWith("Offer popup fluent.survey could not be opened: No icons.", _game.Logged.Errors.Single());
        // Fluent gets no further turn, although the resolver would work by now.
        Assert.Equal(("almedia", "vybs"), (_game.ShowAndDismiss(), _game.ShowAndDismiss()));
    }

    [Theory]
    [InlineData(false, "vybs")]
    [InlineData(true, "fluent")]
    public void ASourceGoesInactiveUnlessItsLinkIsFollowed(bool followsLink, string shownOnDayFour)
    {
        // The popup is opened on day 2.9, just inside the three days. Following the link counts as
        // an interaction and starts the count anew, so fluent is still active on day 3.1; closing
        // the popup does not.
        _game.ConfigureSource("fluent", "survey", """ "inactive_days": 3, """);
        _game.Start();

        _game.Restart(daysSinceFirstStart: 2.9);
        _game.Start();
        _game.Offers.TryShowOfferPopup();
        _game.Click(followsLink ? "Start survey" : "Close");

        _game.Restart(daysSinceFirstStart: 3.1);
        _game.Start();
        // An inactive source loses its widget as well as its turn.
        Assert.Equal(followsLink ? 1 : 0, _game.Widgets.Count);
        Assert.Equal(shownOnDayFour, _game.ShowAndDismiss());
    }
}
