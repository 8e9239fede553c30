/*
 * Checks how the master text and the text of each source are combined into one configuration, and
 * how rewards and links are then found in it. Parse supplies texts for the master and for sources
 * a and b only, and gathers warnings in a list that the tests compare exactly.
 */
using Velmora.ExternalOffers.Configs;

namespace Velmora.ExternalOffers.Tests.Configs;

public sealed class OffersConfigParserTests
{
    private readonly List<string> _warnings = [];

    /// <summary>
    /// An empty text counts as missing, and a sound JSON array is refused too, because the top
    /// level must be an object.
    /// </summary>
    [Theory]
    [InlineData("", "Missing 'external_offers_config' in Remote Config.")]
    [InlineData("[]", "'external_offers_config' is not valid JSON.")]
    public void WithoutAReadableMasterTextThereIsNoConfiguration(string master, string warning)
    {
        Assert.Null(Parse(master));
        Assert.Equal([warning], _warnings);
    }

    [Fact]
    public void OddMembersAreSkippedAndAnUnreadableSourceCostsOnlyItself()
    {
        // In the pattern " b " is trimmed, the empty text and the 5 are dropped, and repeats stay.
        // Placement 5.9 is cut to 5, while "7" and null are skipped. "no" is not a boolean, so
        // is_enabled keeps its default.
        var config = Parse(
            """
            { "is_enabled": "no", "offers_pattern": [" b ", "", "a", "b", 5, "c", "b"],
              "level_placements": [10, 5.9, "7", null], "repeat_every_n_levels": 2,
              "time_between_offers_seconds": 15, "close_button_delay_seconds": 1.5 }
            """,
            a: """{ "is_enabled": false, "inactive_days": 7, "max_count_per_session": 3 }""",
            b: "{")!;

        Assert.True(config.IsEnabled);
        Assert.Equal(["b", "a", "b", "c", "b"], config.OffersPattern);
        Assert.Equal([10, 5], config.LevelPlacements);
        Assert.True(config is { RepeatEveryNLevels: 2, TimeBetweenOffersSeconds: 15, CloseButtonDelaySeconds: 1.5f });
        Assert.True(config.Sources is [{ SourceId: "a", IsEnabled: false, InactiveDays: 7, MaxCountPerSession: 3 }]);
        // b stands in the pattern three times but is read, and warned about, once.
        Assert.Equal(["'b_offer_config' is not valid JSON.", "Missing 'c_offer_config' in Remote Config."], _warnings);
        Assert.Null(config.Assets);
        Assert.Null(config.BuildCtaLinks());
    }

    [Fact]
    public void RewardsAndLinksAreFoundByEvent()
    {
        // " x & y &" yields events x and y. "&" names no event and makes no group. The later "x"
        // group is kept, hence three groups, but lookups find the earlier one first.
        var config = Parse(
            """{ "offers_pattern": ["a"] }""",
            a: """
               { "rewards": { " x & y &": [{ "type": "coins", "amount": 5.9 }, { "type": "" }, 3, { "type": "Hat" }],
                              "&": [], "x": [{ "type": "shadowed" }], "z": {} },
                 "cta_link": "L1", "cta_links": { "x": "old", " x ": "L2", "y": "", " ": "L3" } }
               """)!;

        Assert.Equal(3, config.GetSource("a")!.RewardGroups.Count);
        Assert.Equal(["x", "y"], config.GetRewardGroup("a", "x")!.EventIds);
        Assert.Equal([new("coins", 5), new("Hat", 0)], config.GetRewards("a", "y"));
        // A known event without usable rewards gives an empty list, an unknown source gives null.
        // Source ids are case-sensitive.
        Assert.Empty(config.GetRewards("a", "z")!);
        Assert.Null(config.GetRewards("A", "x"));
        // Link keys are trimmed, so " x " replaces "x" with L2; empty links and blank keys are
        // left out.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "L1", ["a.x"] = "L2" }, config.BuildCtaLinks());
    }

    private OffersRemoteConfig? Parse(string master, string a = "", string b = "") => OffersConfigParser.Parse(
        new ConfigValues { ["external_offers_config"] = master, ["a_offer_config"] = a, ["b_offer_config"] = b },
        _warnings.Add);
}
