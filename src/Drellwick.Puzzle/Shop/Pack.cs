using Drellwick.Puzzle.Cloud;

namespace Drellwick.Puzzle.Shop;

/// <summary>One of the things that the shop sells, each of them once. Every pack also removes the ads.</summary>
/// <param name="ButtonId">What analytics call the pack when its button is pressed.</param>
/// <param name="Name">What the player, and analytics once it is bought, call it.</param>
/// <param name="RecordKey">The flag of the player's record that says it is owned.</param>
public sealed record Pack(string ProductId, string ButtonId, string Name, string RecordKey, int Tickets)
{
    public static readonly Pack NoAds = new("no_ads", "NoAds", "No Ads", RecordKeys.NoAdsPurchased, 0);

    public static readonly Pack ClearPath =
        new("clear_path_pack", "ClearPathPack", "Clear Path Pack", RecordKeys.ClearPathPackPurchased, 60);

    public static readonly Pack CoinBonanza =
        new("coin_bonanza_pack", "CoinBonanzaPack", "Coin Bonanza Pack", RecordKeys.CoinBonanzaPackPurchased, 30);

    public static readonly IReadOnlyList<Pack> All = [NoAds, ClearPath, CoinBonanza];

    /// <summary>The setting that holds the token of the pack's attribution event.</summary>
    public string EventTokenSetting => $"{ProductId}_event_token";
}
