using System.Text.Json;
using System.Text.Json.Nodes;
using Drellwick.Services.Cloud;

namespace Drellwick.Services.Local.Tests;

public sealed class OffersBackendTests : IDisposable
{
    private readonly ServicesWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void ARewardIsEarnedByItsOwnLinkAndOfferedUntilItIsClaimed()
    {
        // Claiming a reward that has not been earned must not use it up: it is still offered
        // further down.
        Claim("vybs-playtime");
        // The event's name counts as a value in the query or as part of the path, but not as a
        // query key, so this link earns nothing.
        _test.World.Presence.OpenLink("https://example.com/vybs/survey?playtime=1");
        Assert.Equal("[]", Rewards());

        // The reward depends on the link being followed, not on a browser that can show it.
        _test.Devices.HasBrowser = false;
        _test.World.Presence.OpenLink("https://example.com/vybs?event=playtime");
        _test.Restart();
        Assert.Equal("""[{"source":"vybs","event_id":"playtime","reward_id":"vybs-playtime"}]""", Rewards());

        Claim("vybs-playtime");
        // Following a link to the same event after the claim does not earn the reward again.
        _test.World.Presence.OpenLink("https://example.com/vybs/playtime");
        _test.Restart();
        Assert.Equal("[]", Rewards());
        Assert.Equal(
            """[{"source":"fluent","event_id":"survey"},{"source":"almedia","event_id":"signup"}]""",
            Call("GetUserData", new() { ["adid"] = "p" })["active_events"]!.ToJsonString());
    }

    /// <summary>
    /// In turn: a player id that is null, a claim without reward_ids, and a function name that
    /// differs only in the case of its first letter.
    /// </summary>
    [Theory]
    [InlineData("GetUserData", null)]
    [InlineData("RewardClaimed", "p")]
    [InlineData("getUserData", "p")]
    public void ACallWithoutItsPlayerItsRewardsOrItsFunctionFails(string name, string? adid) =>
        Assert.Throws<InvalidOperationException>(() => Call(name, new() { ["adid"] = adid }));

    private string Rewards() => Call("GetUserData", new() { ["adid"] = "p" })["eligible_rewards"]!.ToJsonString();

    private void Claim(params string[] ids) => Call("RewardClaimed", new() { ["adid"] = "p", ["reward_ids"] = ids });

    /// <summary>
    /// Turns the answer into JSON, so the tests compare what a caller would read and need not know
    /// the types behind it.
    /// </summary>
    private JsonNode Call(string name, Dictionary<string, object?> arguments) => JsonSerializer.SerializeToNode(
        _test.Finish(_test.World.Services.Get<ICloudFunctions>().Named(name)(arguments)))!;
}
