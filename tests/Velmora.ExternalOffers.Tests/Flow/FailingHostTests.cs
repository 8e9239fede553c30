/*
 * Checks that the flow recovers when its host fails to load a popup or a widget. A
 * ManagedOffersFlow of the test's own runs against FaultyHost, which passes calls on to the real
 * library but can fail the two loading calls. The test first lets both loads fail, then lifts the
 * fault and gives the flow its roots again.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.ExternalOffers.Configs;
using Velmora.ExternalOffers.Flow;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Tests.Flow;

public sealed class FailingHostTests : IDisposable
{
    private readonly OffersWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APreloadOrAWidgetThatTheHostFailsIsAskedForAgainLater()
    {
        _game.Launch();
        _game.Settle();
        // The fault is in place before the flow gets any root, so its very first loads fail.
        var host = new FaultyHost(_game.Offers) { Fault = Faults.Fail };
        var flow = new ManagedOffersFlow(host, OffersConfigParser.Parse(_game.Config)!);
        // Tells the flow that a popup of fluent has been opened before, since a widget is expected
        // for this source below.
        flow.HandlePopupOpened("fluent");
        flow.SetPopupsRoot(_game.PopupsRoot);
        flow.SetWidgetsRoot(_game.WidgetsRoot);
        flow.HandleActiveEvents([new("fluent", "survey")]);
        _game.Settle();
        // One load was for the popup and one for the widget. Exactly two also shows that a failed
        // load is not repeated straight away.
        Assert.Equal(2, host.Loads);
        Assert.False(_game.Offers.IsOfferPopupReady("fluent", "survey"));
        Assert.Empty(_game.Widgets);

        // The active events are not sent again: setting the roots is enough to make the flow
        // repeat the loads that failed.
        host.Fault = Faults.None;
        flow.SetPopupsRoot(_game.PopupsRoot);
        flow.SetWidgetsRoot(_game.WidgetsRoot);
        _game.Settle();
        Assert.True(flow.TryShowOfferPopup(null, null));
        Assert.Equal("fluent", Assert.Single(_game.Widgets).Source);
    }

    /// <summary>Stands between the flow and the library, and can fail the loads of popups and widgets.</summary>
    private sealed class FaultyHost(IOffersFlowHost real) : IOffersFlowHost
    {
        public Fault Fault { get; set; } = Faults.None;

        /// <summary>How many loads have been asked for.</summary>
        public int Loads { get; private set; }

        /// <summary>
        /// Only this call and the widget call go through Load; the other members reach the library
        /// directly, so a fault cannot touch them.
        /// </summary>
        public Task<bool> TryPreloadOfferPopupAsync(string source, string eventId, SceneObject parent) =>
            Load(() => real.TryPreloadOfferPopupAsync(source, eventId, parent));

        public Task<OfferWidget?> SpawnOfferWidgetAsync(string source, string eventId, SceneObject parent) =>
            Load(() => real.SpawnOfferWidgetAsync(source, eventId, parent));

        public bool IsOfferPopupReady(string source, string eventId) => real.IsOfferPopupReady(source, eventId);

        public bool IsOfferPopupOpen(string source, string eventId) => real.IsOfferPopupOpen(source, eventId);

        public bool TryOpenReadyOfferPopup(
            string source,
            string eventId,
            SceneObject? parent,
            Func<IReadOnlyList<OfferRewardDisplay>?>? rewards,
            [NotNullWhen(false)] out string? failure) =>
            real.TryOpenReadyOfferPopup(source, eventId, parent, rewards, out failure);

        public Task<bool> TryOpenOfferPopupAsync(
            string source, string eventId, SceneObject parent, IReadOnlyList<OfferRewardDisplay>? rewards) =>
            real.TryOpenOfferPopupAsync(source, eventId, parent, rewards);

        public void NotifyPopupFailedToOpen(string source, string eventId, string reason) =>
            real.NotifyPopupFailedToOpen(source, eventId, reason);

        public void ReportManagedError(string key, string message) => real.ReportManagedError(key, message);

        public void ClaimReward(string? rewardId) => real.ClaimReward(rewardId);

        /// <summary>
        /// Counts the request before the fault acts, so failed loads are included. The call is
        /// passed on unstarted, and the real host is not reached until the fault invokes it.
        /// </summary>
        private Task<T> Load<T>(Func<Task<T>> call)
        {
            Loads++;
            return Fault.Before(call);
        }
    }
}
