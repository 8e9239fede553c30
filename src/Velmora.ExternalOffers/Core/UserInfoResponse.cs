namespace Velmora.ExternalOffers.Core;

/// <summary>What the backend knows about the player.</summary>
/// <remarks>Not a record, whose text form would print the token.</remarks>
public sealed class UserInfoResponse
{
    public IReadOnlyList<ActiveEventData> ActiveEvents { get; init; } = [];

    public IReadOnlyList<EligibleReward> EligibleRewards { get; init; } = [];

    public string? NetworkId { get; init; }

    /// <summary>A secret for the asset host: never log or show it.</summary>
    public string? AssetToken { get; init; }
}
