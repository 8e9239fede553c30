namespace Drellwick.Puzzle.Cloud;

/// <summary>The names under which a player's record is stored. Saved games depend on every one of them.</summary>
public static class RecordKeys
{
    public const string Users = "users";

    public const string LevelNumber = "LevelNumber";
    public const string ExtraLevelCount = "ExtraLevelCount";

    public const string Resources = "Resources";
    public const string CoinsCount = "CoinsCount";
    public const string TicketsCount = "TicketsCount";

    public const string Purchases = "Purchases";
    public const string NoAdsPurchased = "NoAdsPurchased";
    public const string ClearPathPackPurchased = "ClearPathPackPurchased";
    public const string CoinBonanzaPackPurchased = "CoinBonanzaPackPurchased";
}
