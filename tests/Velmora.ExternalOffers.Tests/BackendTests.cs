/*
 * Checks what the package sends to its cloud backend and what it makes of the replies. Most tests
 * play through OffersWorld, whose backend records each call as a name with its JSON, so whole
 * requests can be compared as text. The reply-parsing test goes around the game instead: Read
 * registers an Answering stub and calls the transport directly.
 */
using System.Collections;
using Drellwick.Services.Cloud;
using Velmora.ExternalOffers.Core;
using Velmora.ExternalOffers.Services;

namespace Velmora.ExternalOffers.Tests;

public sealed class BackendTests : IDisposable
{
    private readonly OffersWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An install 0.6 days ago counts as 1 day, so elapsed time is not simply cut off, and a date
    /// in the future gives 0 instead of a negative count. An unknown date leaves the member out.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(-2.4, ",\"days_since_install\":2")]
    [InlineData(-0.6, ",\"days_since_install\":1")]
    [InlineData(3.0, ",\"days_since_install\":0")]
    public void RequestsCarryWhatIsKnownAndNoMore(double? installedInDays, string days)
    {
        _game.Params.InstallDate = installedInDays is { } offset ? _game.World.Clock.UtcNow.AddDays(offset) : null;
        (_game.Params.AppId, _game.Params.InstallCountry, _game.Params.Campaign) = ("app", "SE", "");
        _game.Start();
        // A claim with nothing but empty and null ids sends no request. The next one drops those
        // ids but keeps order and duplicates, so "b" is sent twice.
        _game.Offers.ClaimRewards(["", null]);
        _game.Offers.ClaimRewards(["b", "", "a", null, "b"]);

        Assert.Equal(
            [
                """GetUserData {"adid":"player","app_id":"app","install_country":"SE"}""",
                $$"""RewardClaimed {"adid":"player","app_id":"app","reward_ids":["b","a","b"]{{days}}}""",
            ],
            _game.Backend.Calls);
    }

    [Fact]
    public void OnlyTheMisshapenPartsOfAReplyAreDropped()
    {
        // Each fault sits beside a sound entry: an event needs a textual source, a reward needs a
        // reward_id, and a numeric network_id reads as none.
        var reply = Read(new Hashtable
        {
            [1] = "a key that is no text",
            ["network_id"] = 5,
            ["active_events"] =
                new object?[] { null, "x", new Hashtable { ["source"] = 1 }, new Hashtable { ["source"] = "s" } },
            ["eligible_rewards"] = new[] { new Hashtable { ["source"] = "s" }, new Hashtable { ["reward_id"] = "r" } },
        });

        Assert.Null(reply.NetworkId);
        Assert.Equal([new("s", null)], reply.ActiveEvents);
        Assert.Equal([new("r", null, null)], reply.EligibleRewards);
        // A reply that is no map at all still gives a response with empty lists, not null.
        Assert.True(Read("text") is { ActiveEvents: [], EligibleRewards: [] });
    }

    [Fact]
    public void ALinkIsTheEventsOwnBeforeTheSourcesAndIsFilledFromTheGameAndTheBackend()
    {
        (_game.Params.Campaign, _game.Params.AdvertisingId) = ("a&b", "G");
        // In the opened link "t=" stays, as a known placeholder without a value becomes empty,
        // while the parameters of {app_id} and {network_name} vanish, as LinkResolver does with
        // unknown placeholders. Values are escaped, so "a&b" becomes "a%26b".
        _game.Params.CtaLinks = new Dictionary<string, string>
        {
            ["fluent.survey"] = "https://example.com/?a={adid}&p={platform}&t={app_token}&i={app_id}&c={campaign}"
                + "&g={gaid}&m={network_name}&n={network_id}",
            ["vybs.playtime"] = "",
            ["almedia"] = "",
        };
        _game.Start();
        _game.News();
        foreach (var (source, eventId) in
            new[] { ("fluent", "survey"), ("vybs", "playtime"), ("almedia", "signup"), ("vybs", "over") })
        {
            _game.Offers.OpenEventLink(source, eventId);
        }

        // Four requests open only two links; a request without a usable link is reported and opens
        // nothing.
        Assert.Equal(
            ["/?a=player&p=android&t=&c=a%26b&g=G&n=sample-network", "/vybs/playtime"],
            _game.Devices.OpenedLinks.Select(link => link.PathAndQuery));
        Assert.Equal("cta_link_missing", _game.News());
    }

    [Fact]
    public void AGroupIsGrantedOnceAllItsEventsAreDoneAndAnUnknownRewardIsOnlyAcknowledged()
    {
        const string A = """{ "reward_id": "r1", "source": "fluent", "event_id": "a" }""";
        const string B = """{ "reward_id": "r2", "source": "fluent", "event_id": "b" }""";
        const string Stray = """{ "reward_id": "r3", "source": "vybs", "event_id": "b" }""";
        // The "&" joins both events into one reward group, which is granted as a whole.
        _game.ConfigureSource("fluent", "a&b");
        _game.Backend.Reply = $$"""{ "eligible_rewards": [{{A}}, {{Stray}}] }""";
        _game.Start();
        // r1 alone does not complete the group, so nothing is granted yet. r3 matches no
        // configured reward and is claimed at once, without a grant.
        Assert.Equal("reward_config_missing, 0 events, initialized", _game.News());
        Assert.EndsWith("""["r3"]}""", _game.Backend.Calls[^1]);

        _game.Backend.Reply = $$"""{ "eligible_rewards": [{{B}}, {{A}}] }""";
        _game.Finish(_game.Offers.RefreshAsync());
        var grant = Assert.Single(_game.Grants);
        Assert.Equal("fluent.b", grant.RewardId);
        Assert.Equal([new("coins", 250), new("hats", 9)], grant.Items);

        _game.Offers.ConfirmRewardGranted(grant);
        // Confirming the single grant claims both rewards behind it, r1 first although the reply
        // listed r2 first.
        Assert.EndsWith("""["r1","r2"]}""", _game.Backend.Calls[^1]);
    }

    private UserInfoResponse Read(object data)
    {
        // Answers every function name with the same data, so only the transport's reading of the
        // reply is exercised.
        _game.World.Services.Add<ICloudFunctions>(new Answering(data));
        return _game.Finish(new ExternalOffersTransport("app").GetUserDataAsync("player", null))!;
    }

    private sealed class Answering(object data) : ICloudFunctions
    {
        public CloudFunction Named(string name) => _ => Task.FromResult<object?>(data);
    }
}
