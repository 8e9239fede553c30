/*
 * Checks the popup's transitions, close button delay and reward rows on one popup that the
 * constructor has just begun to open. The tests then move time by hand with Step and Run and
 * compare state, alpha and scale through Look. Game time is stopped throughout, so whatever moves
 * must run on real time.
 */
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Tests.UI;

public sealed class OfferPopupTests : IDisposable
{
    private readonly OffersWorld _game = new();
    private readonly OfferPopup _popup;

    public OfferPopupTests()
    {
        _game.Configure(""" "close_button_delay_seconds": 3, """);
        _game.Start();
        // Empties Heard before the popup is requested, so its own "opened" is the first entry
        // left.
        _game.News();
        _game.World.Clock.TimeScale = 0;
        _game.Offers.TryShowOfferPopup();
        _popup = _game.Find<OfferPopup>();
    }

    /// <summary>
    /// Alpha is read from the popup and scale from its sheet. Both are rounded to two places so
    /// that float error does not break equality.
    /// </summary>
    private (OfferPopupState State, double Alpha, double Scale) Look => (
        _popup.State,
        Math.Round(_popup.Object.Require<CanvasGroup>().Alpha, 2),
        Math.Round(_popup.Object.FindChild("Sheet")!.Transform.LocalScale.X, 2));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItEasesInRealTimeAndTurnsRoundFromWhereItIs()
    {
        Assert.Equal((OfferPopupState.Opening, 0, 0.5), Look);
        _game.Step(secondsEach: 0.2f);
        // Opening again while opening changes nothing, just as the instant close below does not
        // cut short a close under way.
        _popup.Open();
        Assert.Equal((OfferPopupState.Opening, 0.8, 0.9), Look);

        _popup.Close();
        _popup.Close(instant: true);
        _game.Step(secondsEach: 0.125f);
        // Closing starts from 0.8 and has halved it after 0.125 seconds. At the opening's average
        // pace of 0.8 in 0.2 seconds it would have fallen to 0.3.
        Assert.Equal((OfferPopupState.Closing, 0.4, 0.7), Look);
        Assert.Null(_game.Reachable("Start survey"));

        _popup.Open();
        Assert.Equal((OfferPopupState.Opening, 0.4, 0.7), Look);
        _game.Settle();
        Assert.Equal((OfferPopupState.Opened, 1, 1), Look);

        _popup.Close();
        _game.Settle();
        Assert.Equal((OfferPopupState.Closed, 0, 0.5), Look);
        Assert.False(_popup.Object.IsActiveSelf);
        // The first close was turned round before it ended and still counts, while the repeated
        // Open and Close calls add nothing.
        Assert.Equal(["opened", "closed", "opened", "closed"], _game.Heard.Select(news => news.Split(' ')[0]));
    }

    [Fact]
    public void TheCloseButtonWaitsItsWholeDelayAtEveryOpening()
    {
        _game.Run(2);
        _popup.Close();
        _popup.Open();

        // The 2 seconds before the reopening do not count: 2 + 2.9 would pass the delay of 3, but
        // the button is still out of reach until 3.1.
        _game.Run(2.9f);
        Assert.Null(_game.Reachable("Close"));
        _game.Run(0.2f);
        Assert.NotNull(_game.Reachable("Close"));
    }

    [Theory]
    [InlineData(false, OfferPopupState.Opened, 1, 1)]
    [InlineData(true, OfferPopupState.Closed, 0, 0.5)]
    public void ATransitionThatIsCutShortJumpsToItsEnd(
        bool closing, OfferPopupState state, double alpha, double scale)
    {
        _game.Step(6);
        if (closing)
        {
            _popup.Close();
        }

        // No frame runs after this, so the end values must be set as the root goes inactive.
        _game.PopupsRoot.SetActive(false);

        Assert.Equal((state, alpha, scale), Look);
    }

    [Fact]
    public void NewRewardsReplaceTheOldAndNoneKeepsThem()
    {
        // The first amount is too large for an int; the second reward has neither icon nor amount
        // and must give a row with its image off and its text empty.
        _popup.SetRewards([new(OffersWorld.Coin, 5_000_000_000), new(null, 0)]);
        _popup.Close(instant: true);
        // Opens without passing rewards, so the two rows set above must remain.
        _game.Finish(_game.Offers.OpenOfferPopupAsync("fluent", "survey", _game.PopupsRoot));
        _game.Settle();

        Assert.Equal(
            [(true, "5000000000"), (false, "")],
            _popup.Object.Descendants().Where(row => row.Get<OfferRewardItem>() is not null).Select(row =>
                (row.FindChild("Icon")!.Require<Image>().Enabled, row.FindChild("Amount")!.Require<Text>().Value)));
    }
}
