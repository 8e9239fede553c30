/*
 * Checks how remote texts are laid over the default offer settings and how the result is handed on
 * as JSON. The first two tests apply one text to the master settings or to one source and compare
 * the JSON written back. The last builds the chain of providers, in which each link answers its
 * own key and asks the next about others.
 */
using CoreGame;
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Tests.Offers;

public class ConfigurationTests
{
    /// <summary>
    /// The blanks after the joins are only for reading and are stripped before the comparison.
    /// </summary>
    private const string DefaultMaster =
        """{"is_enabled":true,"offers_pattern":["fluent","vybs","almedia"],"level_placements":[2,5,7,10,12,15],"""
        + """ "repeat_every_n_levels":2,"time_between_offers_seconds":15,"assets":{"use_addressables":true,"""
        + """ "asset_backend":"cloudflare","r2_base_url":"host","r2_base_path":"Drellwick/Android","""
        + """ "r2_catalog_file":"catalog_live.json"}}""";

    /// <summary>
    /// A row with two nulls expects the defaults unchanged; the others name the fragment that
    /// changes. Empty lists, blank names, nulls and a negative interval set nothing, while zero
    /// seconds is a real value. The order that counts is not that of the text: in the last row
    /// is_enabled is taken though it follows the bad time, and level_placements is not though it
    /// precedes it.
    /// </summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("not json", null, null)]
    [InlineData("[1]", null, null)]
    [InlineData("""{"level_placements":[],"offers_pattern":[" "],"repeat_every_n_levels":-3}""", null, null)]
    [InlineData(
        """{"is_enabled":null,"assets":{"r2_base_url":"","github_token":"x"},"offers_pattern":7}""", null, null)]
    [InlineData(
        """{"offers_pattern":[" vybs ","",null,"vybs"]}""", "\"fluent\",\"vybs\",\"almedia\"", "\"vybs\",\"vybs\"")]
    [InlineData("""{"level_placements":[9,null,3]}""", "2,5,7,10,12,15", "9,3")]
    [InlineData("""{"time_between_offers_seconds":0}""", "seconds\":15", "seconds\":0")]
    [InlineData("""{"assets":{"use_addressables":false}}""", "addressables\":true", "addressables\":false")]
    [InlineData("""{"assets":{"r2_base_url":"a\tb\u0001\"\\é"}}""", "host", """a\tb\u0001\"\\é""")]
    [InlineData(
        """{"level_placements":[4],"time_between_offers_seconds":{},"is_enabled":false}""",
        "enabled\":true", "enabled\":false")]
    public void ARemoteMasterTextChangesOnlyWhatItSetsBeforeItsFirstBadMember(
        string remote, string? before, string? after)
    {
        using var test = TestWorld.Start();
        var config = new ExternalOfferConfigData { defaultR2BaseUrl = "host" };

        config.ApplyRemoteConfig(key => key == "external_offers_config" ? remote : null);

        var defaults = DefaultMaster.Replace(" ", "");
        // The fragments carry part of the member name because Replace changes every match: a bare
        // 15 would also hit the last level placement.
        Assert.Equal(before is null ? defaults : defaults.Replace(before, after), config.ToJson());
    }

    /// <summary>
    /// Without a "rewards" member the defaults stay. A value that is no list becomes an empty one,
    /// an empty event name or a reward without a type is dropped, and a missing amount is 0. A list
    /// entry that is no object, such as 7, rejects the whole set, so "new" does not appear either.
    /// </summary>
    [Theory]
    [InlineData("{}", """{"old":[{"type":"coins","amount":1}]}""")]
    [InlineData("""{"rewards":{"e1":5,"":[]}}""", """{"e1":[]}""")]
    [InlineData(
        """{"rewards":{"a & b":[{"type":"gems","amount":9000000000},{"amount":4},{"type":"cash"}]}}""",
        """{"a & b":[{"type":"gems","amount":9000000000},{"type":"cash","amount":0}]}""")]
    [InlineData("""{"rewards":{"new":[],"old":[7]}}""", """{"old":[{"type":"coins","amount":1}]}""")]
    public void RemoteRewardsReplaceTheDefaultOnesWholeOrNotAtAll(string remote, string rewards)
    {
        var source = new FluentOfferConfigData { defaultRewards = [new("old", [new("coins", 1)])] };

        source.TryParseRuntime(remote);

        Assert.Equal(
            $$"""{"is_enabled":true,"inactive_days":7,"max_count_per_session":3,"rewards":{{rewards}}}""",
            source.ToJson(masterEnabled: true));
    }

    [Fact]
    public void EachLinkOfTheChainAnswersItsOwnKeyAndPassesOnTheRest()
    {
        using var test = TestWorld.Start();
        var config = new ExternalOfferConfigData
        {
            defaultR2BaseUrl = "host",
            defaultExternalOffersAppId = "shipped",
            almediaOfferConfig = new(),
            vybsOfferConfig = new() { defaultCtaLink = "default" },
        };
        // The empty and null links are to be dropped, and the empty cta_link is to leave the
        // default in place.
        config.ApplyRemoteConfig(new Dictionary<string, string>
        {
            ["external_offers_app_id"] = "remote",
            ["almedia_offer_config"] = """{"inactive_days":0,"cta_links":{"a":"one","b":"","c":null}}""",
            ["vybs_offer_config"] = """{"is_enabled":true,"cta_link":""}""",
        }.GetValueOrDefault);

        // Each provider wraps the one before it, so the last one added is asked first and Echo
        // last.
        IRemoteConfigProvider chain = new ExternalOfferConfigProvider(config, new Echo());
        chain = new AlmediaOfferConfigProvider(config.almediaOfferConfig, chain, masterEnabled: true);
        // Without a config of its own this link has no answer, so its key must reach Echo.
        chain = new FluentOfferConfigProvider(null, chain, masterEnabled: true);
        // The master switch wins over the source: the remote text enables vybs, yet the answer
        // says false.
        chain = new VybsOfferConfigProvider(config.vybsOfferConfig, chain, masterEnabled: false);

        Assert.Equal(
            """{"is_enabled":true,"inactive_days":0,"max_count_per_session":3,"rewards":{},"cta_links":{"a":"one"}}""",
            chain.GetConfigValue("almedia_offer_config"));
        Assert.Equal(
            """{"is_enabled":false,"inactive_days":7,"max_count_per_session":4,"rewards":{},"cta_link":"default"}""",
            chain.GetConfigValue("vybs_offer_config"));
        Assert.Equal(config.ToJson(), chain.GetConfigValue("external_offers_config"));
        Assert.Equal("raw fluent_offer_config", chain.GetConfigValue("fluent_offer_config"));
        Assert.Equal("remote", config.GetExternalOffersAppId());
    }

    /// <summary>
    /// Ends the chain, and its prefix shows that a key got past the other links.
    /// </summary>
    private sealed class Echo : IRemoteConfigProvider
    {
        public string GetConfigValue(string key) => $"raw {key}";
    }
}
