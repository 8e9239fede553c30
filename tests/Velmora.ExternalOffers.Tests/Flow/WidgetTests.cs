/*
 * Checks the widget that remains for an offer once its popup has been shown: what a click on it
 * does, which root holds it and when its asset is let go. xUnit builds a new instance for each
 * case, so every case starts from its own started game. A test that acts before Settle does so
 * while the widget is still loading.
 */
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
    public void ASeenOfferLeavesAWidgetThatOpensItOutsideTheRotation(bool popupWasDestroyed)
    {
        Assert.Empty(_game.Widgets);
        _game.ShowAndDismiss();
        if (popupWasDestroyed)
        {
            // The dismissed popup still hangs under its root, so destroying it makes the click on
            // the badge do without that instance.
            _game.PopupsRoot.Children[0].Destroy();
        }

        // Drops what start-up and the first showing raised, so the later check sees only what the
        // click caused.
        _game.News();
        _game.Click("Badge");
        _game.Settle();
        Assert.Equal("widget fluent.survey, opened fluent.survey", _game.News());
        Assert.Single(_game.Texts(), "250");
        Assert.Single(_game.Widgets);

        _game.Click("Close");
        _game.Settle();
        // Opening from the widget has not used up a turn: vybs follows fluent in the pattern and
        // is still next.
        Assert.Equal("vybs", _game.ShowAndDismiss(conditions: []));
    }

    [Fact]
    public void OnlyTheRootThatRegisteredLastTakesTheWidgetsWithIt()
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
    public void AWidgetWhoseRootChangesWhileItLoadsAppearsUnderTheNewOne(bool oldRootIsDestroyed)
    {
        // No Settle follows, so the root is swapped before the widget's load is done.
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
    public void AWidgetWhoseEventEndsWhileItLoadsNeverAppears()
    {
        _game.Backend.Reply = "{}";
        // Left unawaited so that the popup is requested while the earlier events still stand; the
        // empty reply lands during Settle.
        _ = _game.Offers.RefreshAsync();
        _game.Offers.TryShowOfferPopup();
        _game.Settle();

        Assert.Empty(_game.Widgets);
        Assert.DoesNotContain("fluent.survey.widget", _game.HeldAssets);
    }
}
