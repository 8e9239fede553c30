using System.Globalization;
using Xunit.Abstractions;

namespace Drellwick.Desktop.Tests;

/// <summary>The real program, killed without warning at a moment taken by chance, and started again.</summary>
/// <remarks>Each test prints its seed; <c>KILL_SEED</c> takes the same moments again.</remarks>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const string Coins = "Resources/CoinsCount";
    private const string Tickets = "Resources/TicketsCount";
    private const string Sales = "SELECT count(*) || ' sold, ' || total(is_complete) || ' complete' FROM purchases";

    private static readonly int Seed = Environment.GetEnvironmentVariable("KILL_SEED") is { } given
        ? int.Parse(given, CultureInfo.InvariantCulture)
        : Random.Shared.Next();

    private readonly TempFolder _data = new();

    /// <summary>
    /// The ticket, the coins it buys and the next level are stored at the press; the next round starts 3.2 s later.
    /// </summary>
    [WindowTheory]
    [InlineData(0, 1100)]
    [InlineData(1100, 1500)]
    [InlineData(1500, 3100)]
    [InlineData(3100, 3500)]
    public void APayoutIsStoredWholeFromThePressOn(int earliestMilliseconds, int latestMilliseconds)
    {
        using var rehearsal = Install(new GameSetup { Coins = 100, Tickets = 1 });
        rehearsal.RunUntilRallied();
        rehearsal.WinLevel();
        var multiply = PixelOf(rehearsal, "MultiplyForTicket");

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path);
        game.RepeatUntil(display.TapACubeOfTheFirstLevel, () => game.CountOf("win_level") > 0);

        // A test that is kept waiting for the processor can miss the whole flight.
        game.RepeatUntil(() => display.Click(multiply), () => IsCountingCoins(display) || game.Stored(Tickets) == "0");
        WaitByChance(earliestMilliseconds, latestMilliseconds);

        using var again = KillAndStartAgain(game, display);
        Assert.Equal(("0", "1"), (again.Stored(Tickets), again.Stored("LevelNumber")));
        Assert.NotEqual("100", again.Stored(Coins));
    }

    /// <summary>The sale, the grant and the sale's completion are written in three frames running.</summary>
    [WindowTheory]
    [InlineData(0, 1)]
    [InlineData(1, 15)]
    [InlineData(15, 30)]
    [InlineData(30, 60)]
    public void APackThatWasSoldEndsUpOwnedOnce(int earliestMilliseconds, int latestMilliseconds)
    {
        // On this level the shop opens by itself.
        using var rehearsal = Install(new GameSetup { Level = 9, Tickets = 5 });
        var price = PixelOf(rehearsal, "BuyClearPathPack");
        rehearsal.TapAt(price);
        var confirm = PixelOf(rehearsal, "StoreBuy");

        // A slow program gets each of these clicks more than once, and the spare ones must do nothing.
        Assert.Null(rehearsal.World.Ui.Pick(price)?.Graphic.Object.GetAbove<Control>());
        rehearsal.ConfirmPurchase();
        Assert.Null(rehearsal.World.Ui.Pick(confirm)?.Graphic.Object.GetAbove<Control>());

        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, _data.Path);
        game.WaitUntil(() => game.CountOf("special_offers_displayed") > 0);
        game.RepeatUntil(() => display.Click(price), () => game.CountOf("iap_button_clicked") > 0);
        game.WaitUntil(() =>
        {
            display.Click(confirm);
            return SpinWait.SpinUntil(() => game.Query(Sales) is ['1', ..], TimeSpan.FromSeconds(2));
        });
        WaitByChance(earliestMilliseconds, latestMilliseconds);

        using var again = KillAndStartAgain(game, display);
        again.WaitUntil(() => again.Query(Sales) == "1 sold, 1.0 complete");
        Assert.Equal("true", again.Stored("Purchases/ClearPathPackPurchased"));
        Assert.Equal("65", again.Stored("Resources/TicketsCount"));
    }

    public void Dispose() => _data.Dispose();

    private static Vector2 PixelOf(TestGame rehearsal, string button)
    {
        rehearsal.Run(2);
        return rehearsal.PixelOf(rehearsal.Reachable(button)!.Object);
    }

    /// <summary>While coins fly, their counter at the top left is dark.</summary>
    private static bool IsCountingCoins(VirtualDisplay display) => display.Screenshot().Find(Palette.Ink, 0.12f).Pixels
        .Count(pixel => pixel is { X: > 70 and < 140, Y: > 900 and < 930 }) > 1000;

    /// <summary>Gives the real program a player's files, and returns the same game to rehearse on.</summary>
    private TestGame Install(GameSetup setup)
    {
        var game = TestGame.Start(setup);
        game.Data.Database.Execute("VACUUM INTO $1", _data.File("player.db"));
        File.Copy(game.Folder.File("remote-config.json"), _data.File("remote-config.json"));
        return game;
    }

    private void WaitByChance(int earliestMilliseconds, int latestMilliseconds)
    {
        var milliseconds = new Random(Seed).Next(earliestMilliseconds, latestMilliseconds);
        output.WriteLine($"With seed {Seed}, the program is killed after {milliseconds} ms.");
        Thread.Sleep(milliseconds);
    }

    private GameProcess KillAndStartAgain(GameProcess game, VirtualDisplay display)
    {
        game.Send(Signal.Kill);
        game.WaitForExit();
        File.WriteAllText(_data.File("drellwick.log"), "");

        var again = new GameProcess(display, _data.Path);
        again.WaitUntil(() => again.Log.Contains(DesktopGame.FirstLevelShown, StringComparison.Ordinal));
        Assert.Equal("ok", again.Query("PRAGMA integrity_check"));
        Assert.DoesNotMatch("Warning|Error|Exception", again.Log);
        return again;
    }
}
