using Drellwick.Puzzle.Shop;

namespace Drellwick.Puzzle.Tests.Shop;

internal static class ShopSteps
{
    /// <summary>A player who has the shop's button, on a level where it does not open by itself.</summary>
    public static GameSetup Shopper { get; } = new() { Level = 10, Tickets = 5 };

    /// <summary>Opens the shop and presses a pack's price, which brings up the store's confirmation.</summary>
    public static void AskFor(this TestGame game, Pack pack)
    {
        if (!ShopPopUp.Instance.IsOpen)
        {
            game.Click("ShopButton");
        }

        game.Click($"Buy{pack.ButtonId}");
    }

    public static void Buy(this TestGame game, Pack pack)
    {
        game.AskFor(pack);
        game.ConfirmPurchase();
    }

    /// <summary>The store's own list of its sales.</summary>
    public static List<string> Sales(this TestGame game) => game.Data.Database.Query(
        "SELECT product_id || iif(is_complete, '', ' (open)') FROM purchases", row => row.GetString(0));

    public static string Owned(this TestGame game) => string.Join(' ', new[]
    {
        (ShopPopUp.Instance.NoAds, "no-ads"),
        (ShopPopUp.Instance.ClearPathPack, "clear-path"),
        (ShopPopUp.Instance.CoinBonanzaPack, "bonanza"),
    }.Where(each => each.Item1).Select(each => each.Item2));
}
