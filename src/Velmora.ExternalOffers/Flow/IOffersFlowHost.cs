using System.Diagnostics.CodeAnalysis;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers.Flow;

/// <summary>The hands of the managed flow, which decides what shows but never touches an asset itself.</summary>
internal interface IOffersFlowHost
{
    bool IsOfferPopupReady(string source, string eventId);

    bool IsOfferPopupOpen(string source, string eventId);

    /// <summary>Opens a preloaded popup at once. Never throws.</summary>
    /// <param name="rewards">Called only when the popup is about to open. Null leaves its rows as they are.</param>
    bool TryOpenReadyOfferPopup(
        string source,
        string eventId,
        SceneObject? parent,
        Func<IReadOnlyList<OfferRewardDisplay>?>? rewards,
        [NotNullWhen(false)] out string? failure);

    Task<bool> TryOpenOfferPopupAsync(
        string source, string eventId, SceneObject parent, IReadOnlyList<OfferRewardDisplay>? rewards);

    Task<bool> TryPreloadOfferPopupAsync(string source, string eventId, SceneObject parent);

    Task<OfferWidget?> SpawnOfferWidgetAsync(string source, string eventId, SceneObject parent);

    void NotifyPopupFailedToOpen(string source, string eventId, string reason);

    void ReportManagedError(string key, string message);

    void ClaimReward(string? rewardId);
}
