using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Tests.Flow;

public sealed class WidgetTests : IDisposable
{
    private readonly OffersWorld _game = new();

    public WidgetTests()
    {
        _game.Configure(""" "time_between_offers_seconds": 60, """);
        _game.Start();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_seen_offer_leaves_a_widget_that_opens_it_outside_the_rotation(bool popupWasDestroyed)
    {
        Assert.Empty(_game.Widgets);
        _game.ShowAndDismiss();
        if (popupWasDestroyed)
        {
            _game.PopupsRoot.Children[0].Destroy();
        }

        _game.News();
        _game.Click("Badge");
        _game.Settle();
        Assert.Equal("widget fluent.survey, opened fluent.survey", _game.News());
        Assert.Single(_game.Texts(), "250");
        Assert.Single(_game.Widgets);

        _game.Click("Close");
        _game.Settle();
        Assert.Equal("vybs", _game.ShowAndDismiss(conditions: []));
    }

    [Fact]
    public void Only_the_root_that_registered_last_takes_the_widgets_with_it()
    {
        var first = _game.AddWidgetRow().Add(new OfferWidgetRoot());
        var last = _game.AddWidgetRow().Add(new OfferWidgetRoot());
        _game.Step();
        _game.ShowAndDismiss();

        first.Remove();
        _game.Step();
        Assert.Same(last.Object, Assert.Single(_game.Widgets).Object.Parent);
        last.Remove();
        _game.Step();
        Assert.Empty(_game.Widgets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_widget_whose_root_changes_while_it_loads_appears_under_the_new_one(bool oldRootIsDestroyed)
    {
        _game.Offers.TryShowOfferPopup();
        if (oldRootIsDestroyed)
        {
            _game.WidgetsRoot.Destroy();
        }

        var newRoot = _game.AddWidgetRow();
        _game.Offers.SetWidgetsRoot(newRoot);
        _game.Settle();

        Assert.Same(newRoot, Assert.Single(_game.Widgets).Object.Parent);
        _game.Offers.ClearWidgetsRoot(newRoot);
        _game.Step();
        Assert.DoesNotContain("fluent.survey.widget", _game.HeldAssets);
    }

    [Fact]
    public void A_widget_whose_event_ends_while_it_loads_never_appears()
    {
        _game.Backend.Reply = "{}";
        _ = _game.Offers.RefreshAsync();
        _game.Offers.TryShowOfferPopup();
        _game.Settle();

        Assert.Empty(_game.Widgets);
        Assert.DoesNotContain("fluent.survey.widget", _game.HeldAssets);
    }
}
