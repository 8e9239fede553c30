using System.Globalization;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Tests.Screens;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>For a longer hunt, or to replay one seed, give a range: <c>MONKEY_SEEDS=100-400</c>.</summary>
public class MonkeyTests
{
    private const int Stretches = 4;
    private const int ActsInAStretch = 400;

    /// <summary>A new player, the quests' and the shop's first levels, each lesson, and the end of the table.</summary>
    private static readonly int[] StartingLevels = [0, 1, 2, 7, 8, 11, 16, 20, 50];

    /// <summary>Nothing, about the price of something, just short of a milestone, and a fortune.</summary>
    private static readonly int[] StartingCoins = [0, 49, 150, 999, 999_990];

    public static TheoryData<int> Seeds()
    {
        var range = (Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1-18").Split('-')
            .Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList();
        return [.. Enumerable.Range(range[0], range[^1] - range[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WhateverIsPressedAndWhateverFailsThereIsAWayBackToPlay(int seed)
    {
        var random = new Random(seed);
        var services = new FlakyServices(random);
        using var game = TestGame.Launch(AnyInstall(seed, random) with { Services = services.Wrap });
        var monkey = new Monkey(game, random);

        for (var stretch = 0; stretch < Stretches; stretch++)
        {
            services.AreMended = false;
            for (var act = 0; act < ActsInAStretch; act++)
            {
                monkey.DoAnything();
                Assert.False(CoinsController.Instance is { CurrentCoinsCount: < 0 });
                Assert.False(TicketsController.Instance is { CurrentTicketsCount: < 0 });
            }

            services.AreMended = true;
            monkey.FindTheWayBackToPlay();
            Assert.DoesNotMatch("-", game.Stored("Resources/CoinsCount") + game.Stored("Resources/TicketsCount"));
        }

        monkey.PlayTheRoundOut();
    }

    private static GameSetup AnyInstall(int seed, Random random)
    {
        var setup = new GameSetup
        {
            Level = StartingLevels[seed % StartingLevels.Length],
            Coins = StartingCoins[random.Next(StartingCoins.Length)],
            Tickets = random.Next(3),
            Offers = true,
            RemoteConfig = new() { ["is_cheats_enabled"] = seed % 2 == 0 ? "true" : "false" },
            Settings = random.Next(4) switch
            {
                0 => new() { ["offers_asset_base_url"] = "nowhere", ["ad_revenue_native"] = "" },
                1 => new() { ["ad_revenue_interstitial"] = "0.5" },
                _ => [],
            },
        };

        // A new player has no account and no record yet.
        setup = setup.Level == 0 ? setup with { Level = null, Coins = null, Tickets = null } : setup;

        // With few moves the monkey gets to lose.
        setup = random.Next(3) == 0 ? setup.Configured(moves: 6) : setup;
        return random.Next(2) == 0 ? setup.WithInterstitials(beforeEndLevel: random.Next(2) == 0) : setup;
    }
}
