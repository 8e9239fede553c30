namespace Velmora.ExternalOffers.Core;

/// <summary>The two calls to the offers backend. A call that fails, fails its task; nothing is retried.</summary>
public interface IExternalOffersTransport
{
    Task<UserInfoResponse?> GetUserDataAsync(string? adid, AttributionInfo? attribution);

    Task NotifyRewardClaimedAsync(string? adid, IReadOnlyList<string>? rewardIds, int? daysSinceInstall);
}
