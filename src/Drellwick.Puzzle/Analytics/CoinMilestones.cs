using System.Globalization;

namespace Drellwick.Puzzle.Analytics;

/// <summary>The coin balances that are reported to attribution. Each key is also the setting of its token.</summary>
internal static class CoinMilestones
{
    private const string Prefix = "collect_coins_";

    private const string Amounts =
        "1k 2k 3k 4k 5k 10k 15k 20k 25k 30k 35k 40k 45k 50k 55k 60k 65k 70k 75k 80k 85k 90k 95k 100k " +
        "125k 150k 175k 200k 225k 250k 275k 300k 350k 400k 450k 500k 550k 600k 650k 700k 750k 800k 850k 900k 950k 1M";

    /// <summary>In ascending order of amount.</summary>
    public static IEnumerable<string> Keys => Amounts.Split(' ').Select(amount => Prefix + amount);

    public static int AmountOf(string key) =>
        int.Parse(key[Prefix.Length..].Replace("k", "000").Replace("M", "000000"), CultureInfo.InvariantCulture);
}
