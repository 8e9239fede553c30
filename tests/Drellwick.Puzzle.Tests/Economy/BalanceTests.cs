/*
 * Checks how balances are shown, granted, stored and spent. Grants go in through the GameActions
 * hooks and spending through TicketsController; the results are read from the controllers, the
 * texts on screen and the stored record.
 */
using Drellwick.Puzzle.Economy;
using Harbix;

namespace Drellwick.Puzzle.Tests.Economy;

public class BalanceTests
{
    /// <summary>
    /// Decimals are cut and not rounded: 1099 gives 1.0K and 9999 gives 9.9K. There is no larger
    /// unit, so a million stays in thousands.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(1099, "1.0K")]
    [InlineData(9999, "9.9K")]
    [InlineData(1_000_000, "1000.0K")]
    public void ThousandsAreCutOffAfterOneDecimal(int balance, string label) =>
        Assert.Equal(label, Balance.Format(balance));

    /// <summary>
    /// Adding 25 to a balance 10 below the maximum would overflow an int, and adding long.MaxValue
    /// to 100 would overflow even a long. Both must stop at 2147483647.
    /// </summary>
    [Theory]
    [InlineData(100, 25, 125, "125")]
    [InlineData(int.MaxValue - 10, 25, int.MaxValue, "2147483.6K")]
    [InlineData(100, long.MaxValue, int.MaxValue, "2147483.6K")]
    public void AGrantIsShownAndStoredAtOnceAndStopsAtTheMaximum(int before, long amount, int after, string label)
    {
        using var game = TestGame.Start(new GameSetup { Coins = before, Tickets = before });

        GameActions.GrantSoftCurrency!(amount);
        Assert.Equal((after, before), (game.Coins, game.Tickets));
        GameActions.GrantSkipTickets!(amount);
        // One label for the coins and one for the tickets.
        Assert.Equal(2, game.Texts().Count(text => text == label));

        game.Restart();
        Assert.Equal((after, after), (game.Coins, game.Tickets));
    }

    [Fact]
    public void TicketsAreSpentOnlyWhenThereAreEnough()
    {
        using var game = TestGame.Start();
        var tickets = game.Find<TicketsController>();

        tickets.TryDecreaseTicketsCount(1);
        // A refused spend writes nothing, so the key is still absent; a successful one down to
        // nothing stores "0".
        Assert.Equal((0, null), (game.Tickets, game.Stored("Resources/TicketsCount")));

        tickets.IncreaseTicketsCount(1);
        tickets.TryDecreaseTicketsCount(1);
        Assert.Equal((0, "0"), (game.Tickets, game.Stored("Resources/TicketsCount")));
    }
}
