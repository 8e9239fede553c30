namespace Drellwick.Services.Ads;

/// <summary>
/// Ads of one format that cover the game. A unit holds one ad, which a showing uses up. A showing raises either
/// <see cref="DisplayFailed"/> alone, or <see cref="Displayed"/>, <see cref="RevenuePaid"/>, perhaps
/// <see cref="RewardEarned"/>, and last <see cref="Hidden"/>.
/// </summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;

    /// <summary>Raised with the unit's id.</summary>
    event Action<string>? LoadFailed;

    event Action<AdInfo>? Displayed;

    /// <summary>Raised with the unit's id.</summary>
    event Action<string>? DisplayFailed;

    event Action<AdInfo>? RevenuePaid;

    /// <summary>The player watched a rewarded ad to its end.</summary>
    event Action<AdInfo>? RewardEarned;

    event Action<AdInfo>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
