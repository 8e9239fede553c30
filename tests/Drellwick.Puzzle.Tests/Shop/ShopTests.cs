/*
 * Plays purchases through the shop pop-up and the store's confirmation, then compares what the
 * player owns, the stored record, the store's own sales and the events sent. The shopper starts on
 * level 10 with 5 tickets. A sale stays open in the store until its pack has been granted and
 * saved, so several tests break a purchase off and restart the game, which must then complete the
 * sale without granting it twice.
 */
using Drellwick.Puzzle.Shop;
using Drellwick.Services.Store;
using static Drellwick.Puzzle.Tests.Shop.ShopSteps;

namespace Drellwick.Puzzle.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// The ticket column is the total after the sale: 5 + 60 for the clear path pack, 5 + 30 for
    /// the bonanza, and an unchanged 5 for no ads. Both larger packs bring the removal of ads with
    /// them.
    /// </summary>
    [Theory]
    [InlineData("no_ads", "NoAds", "No Ads", "2.99", "qm4pnk", 5, "no-ads")]
    [InlineData("clear_path_pack", "ClearPathPack", "Clear Path Pack", "7.99", "qn1qnl", 65, "no-ads clear-path")]
    [InlineData("coin_bonanza_pack", "CoinBonanzaPack", "Coin Bonanza Pack", "4.99", "qn2rnm", 35, "no-ads bonanza")]
    public void APackIsGrantedReportedAndStillOwnedAfterANewStart(
        string id, string buttonId, string name, string price, string token, int tickets, string owned)
    {
        using var game = TestGame.Start(Shopper);
        // The banner has to be up before the sale, or its absence afterwards would prove nothing.
        game.RunUntil(game.HasBanner);

        game.AskFor(Pack.All.Single(pack => pack.ProductId == id));
        Assert.Equal(["Store", name, "One-time purchase", $"${price}"], game.TextsOf("StoreConfirmation")[..4]);
        game.ConfirmPurchase();

        Assert.Equal((owned, tickets, false), (game.Owned(), game.Tickets, ShopPopUp.Instance.IsOpen));
        Assert.Equal("true", game.Stored("Purchases/NoAdsPurchased"));
        Assert.Equal("true", game.Stored($"Purchases/{buttonId}Purchased"));
        Assert.Equal([id], game.Sales());
        Assert.False(game.HasBanner());

        // The new start has only stored data to go by, so it shows that ownership was saved and
        // that the tickets are not added a second time.
        game.Restart();
        game.Run(5);
        game.Click("ShopButton");
        Assert.Equal((owned, tickets, false), (game.Owned(), game.Tickets, game.HasBanner()));
        Assert.True(game.Shows("Owned"));
        Assert.Null(game.Reachable($"Buy{buttonId}"));

        var revenue = $"revenue={price} currency=USD transaction_id=sandbox-1 product_id={id}";
        var storeToken = game.Data.Database.Query("SELECT token FROM purchases", row => row.GetString(0))[0];
        Assert.Equal(
            [
                $"iap_button_clicked iap_id={buttonId} current_level=10",
                $"iap_purchased_successfully iap_id={name} current_level=10",
                $"qa3pzg product_id={id} price={price}",
                $"{token} {revenue}",
                $"qa3pzg {revenue} purchase_token={storeToken}",
            ],
            game.Sent("iap_button_clicked", "iap_purchased_successfully", "qa3pzg", token));
    }

    [Fact]
    public void ACancelledPurchaseChangesNothingAndLeavesTheShopOpen()
    {
        using var game = TestGame.Start(Shopper);

        game.AskFor(Pack.ClearPath);
        game.Click("Cancel");
        game.Run(1);

        Assert.Equal(("", 5, true), (game.Owned(), game.Tickets, ShopPopUp.Instance.IsOpen));
        Assert.Empty(game.Sales());

        game.Click("Close");
        game.Click("ShopButton");
        // Opening the shop sends this pair of events, and it is opened twice here: once by AskFor
        // and once after Close.
        string[] opened = ["special_offers_displayed level_number=10", "coin_bonanza_popup_displayed level_number=10"];
        Assert.Equal([.. opened, .. opened], game.Sent("special_offers_displayed", "coin_bonanza_popup_displayed"));
    }

    [Fact]
    public void APackThatIsOwnedAlreadyCompletesAndGrantsNothing()
    {
        using var game = TestGame.Start(Shopper);

        // The clear path pack already includes the removal of ads, so the second sale is completed
        // in the store but reports no successful purchase.
        game.Buy(Pack.ClearPath);
        game.Buy(Pack.NoAds);

        Assert.Equal(["clear_path_pack", "no_ads"], game.Sales());
        Assert.Single(game.Sent("iap_purchased_successfully"));
        Assert.True(ShopPopUp.Instance.IsOpen);
    }

    /// <summary>
    /// Each count stops the game at another point between payment and completed grant, so the
    /// outcome may not depend on how far the grant had come.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void KilledSomeFramesAfterPayingThePlayerGetsThePackAndItsTicketsOnce(int frames)
    {
        using var game = TestGame.Start(Shopper);
        game.AskFor(Pack.ClearPath);
        game.Click("StoreBuy");
        game.Step(frames);

        // The store is then much quicker than the record, which must not cost the five tickets.
        game.Setup = game.Setup with { Services = new FaultyCloud { Read = _ => Faults.Late(2) }.Wrap };
        // The first start may still have a grant to finish; the second shows that it is not
        // repeated, since the total stays at 5 + 60 = 65.
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.Step(5);
            Assert.Equal(("no-ads clear-path", 65), (game.Owned(), game.Tickets));
            Assert.Equal("65", game.Stored("Resources/TicketsCount"));
            Assert.Equal(["clear_path_pack"], game.Sales());
        }
    }

    [Theory]
    [InlineData("ClearPathPackPurchased")]
    [InlineData("TicketsCount")]
    public void AGrantThatBreaksOffHalfWaySavesNothingAndIsMadeGoodAtTheNextStart(string failingKey)
    {
        using var game = TestGame.Start(Shopper);
        // Aborts the insert of one record key, so the grant fails at either its ownership flag or
        // its tickets. A TEMP trigger belongs to its database connection and is not kept in the
        // database file, so it does not outlast that connection.
        game.Data.Database.Execute($"""
            CREATE TEMP TRIGGER power_cut BEFORE INSERT ON record WHEN NEW.path LIKE '%/{failingKey}'
            BEGIN SELECT RAISE(ABORT, 'power cut'); END
            """);

        game.Buy(Pack.ClearPath);

        // Nothing of the grant may remain, whichever key failed: no ownership flag, still 5
        // tickets, and a sale left open for the next start to pick up.
        Assert.Equal((null, "5"), (game.Stored("Purchases/NoAdsPurchased"), game.Stored("Resources/TicketsCount")));
        Assert.Equal(["clear_path_pack (open)"], game.Sales());

        game.Restart();
        game.Step(5);
        Assert.Equal(("no-ads clear-path", "65"), (game.Owned(), game.Stored("Resources/TicketsCount")));
        Assert.Equal(["clear_path_pack"], game.Sales());
    }

    [Fact]
    public void ATicketSpentAfterAFailedGrantDoesNotBringThePacksTicketsTwice()
    {
        using var game = TestGame.Start(Shopper);
        var cloud = new FaultyCloud { Write = Faults.Fail };
        cloud.Wrap(game.World);
        game.Buy(Pack.ClearPath);

        // Writing works again before the ticket is spent, so this later save meets a sale whose
        // own grant could not be saved.
        cloud.Write = Faults.None;
        game.Click("QuestsButton");
        game.Click("SKIP");
        game.Restart();
        game.Step(5);

        // 5 tickets plus the pack's 60, less the one spent on SKIP, make 64. Granting the pack
        // twice would give 124.
        Assert.Equal(("no-ads clear-path", 64), (game.Owned(), game.Tickets));
        Assert.Equal(["clear_path_pack"], game.Sales());
    }

    [Fact]
    public void AStoredPackRemovesTheAdsWhateverTheirOwnFlagSays()
    {
        // The two flags contradict each other on purpose: the owned bonanza pack outweighs the
        // false one. Tickets stay at 5, because reading a stored pack is not a purchase.
        using var game = TestGame.Start(Shopper with
        {
            Record = new() { ["Purchases/NoAdsPurchased"] = "false", ["Purchases/CoinBonanzaPackPurchased"] = "true" },
        });

        Assert.Equal(("no-ads bonanza", 5), (game.Owned(), game.Tickets));
    }

    [Fact]
    public void WithoutAStoreTheShopSaysSoAndSellsNothing()
    {
        using var game = TestGame.Start(
            Shopper with { Settings = new() { ["store_catalog"] = """{ "no_ads": 3 }""" } });

        game.AskFor(Pack.NoAds);
        game.Run(1);

        Assert.True(game.Shows("The store cannot be reached"));
        Assert.Null(game.Reachable("StoreBuy"));
    }

    /// <summary>
    /// An empty receipt leaves one attribution event. Any other text, even if it cannot be read,
    /// leaves the usual three, with the purchase token missing or empty in the last.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("not JSON", 3)]
    [InlineData("""{ "Payload": "{}" }""", 3)]
    [InlineData("""{ "Payload": { "json": 1 } }""", 3)]
    public void APoorReceiptStillGrantsThePack(string receipt, int attributionEvents)
    {
        using var game = TestGame.Start(Shopper);
        var product = new Product("coin_bonanza_pack", "Pack", 4.99m, "EUR", "4,99 €");

        // The task is not awaited, so the tickets and events must be there by the time the call
        // returns.
        _ = ShopPopUp.Instance.ProcessPurchase(new Purchase(product, "t1", receipt));

        var sent = game.Events.FindAll(each => each.Name is "qa3pzg" or "qn2rnm");
        Assert.Equal((35, attributionEvents), (game.Tickets, sent.Count));
        Assert.Equal("", sent[^1]["purchase_token"] ?? "");
    }
}
