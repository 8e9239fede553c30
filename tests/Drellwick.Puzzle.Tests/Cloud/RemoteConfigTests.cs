/*
 * Checks how remote configuration reaches the game when keys are malformed, when the service fails
 * or stays silent, and when a scene has no shop. Overrides in GameSetup play the part of the
 * remote values, and FaultyCloud wraps the services to make fetch or activation misbehave. The
 * tests recognise which source won by marker values that differ from the shipped ones. A restart
 * keeps the values activated earlier, which the test of failed fetches relies on.
 */
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Scenes;
using Drellwick.Puzzle.Shop;
using Harbix;

namespace Drellwick.Puzzle.Tests.Cloud;

public class RemoteConfigTests
{
    /// <summary>
    /// The 777 coins mark the remote levels: the shipped count for the same level lies between 1
    /// and 776, as a test below asserts.
    /// </summary>
    private const string RichLevels = """{ "moveLimits": [7], "coinsCount": [777] }""";
    private const string OneQuest = """{ "questDatas": [{ "questName": "Only", "levelToCompleteCount": 2 }] }""";

    /// <summary>
    /// Each value breaks the reader of its own key: a missing or null list, a fraction among whole
    /// numbers, a null entry, a number too large for an int, or a word that is no switch.
    /// </summary>
    [Theory]
    [InlineData("level_config", "")]
    [InlineData("level_config", "null")]
    [InlineData("level_config", """{ "moveLimits": [1] }""")]
    [InlineData("level_config", """{ "moveLimits": null, "coinsCount": [1] }""")]
    [InlineData("level_config", """{ "moveLimits": [1.5], "coinsCount": [1] }""")]
    [InlineData("quests_config", "{ nonsense")]
    [InlineData("quests_config", """{ "questDatas": [null] }""")]
    [InlineData("banners_refresh_rate", "soon")]
    [InlineData("banners_refresh_rate", "99999999999")]
    [InlineData("is_cheats_enabled", "2")]
    [InlineData("interstitial_config", "[]")]
    [InlineData("immersivead_enable", "on")]
    [InlineData("immersivead_levelstart", "")]
    public void AMalformedKeyTakesItsShippedValueWithOneWarningAndSpoilsNoOther(string key, string value)
    {
        // Both keys start out valid and at most one is then spoiled, so the marker of the other
        // still has to arrive. With level_config broken, 777 must be absent while the quest "Only"
        // is present; with a banner key broken, both must be present.
        var overrides = new Dictionary<string, string> { ["level_config"] = RichLevels, ["quests_config"] = OneQuest };
        overrides[key] = value;

        using var game = TestGame.Start(new GameSetup { RemoteConfig = overrides });

        var data = game.Manager.gameData;
        Assert.Contains($"\"{key}\"", Assert.Single(game.Logged.Warnings));
        Assert.Equal(key != "level_config", data.GetCoinsForLevel() == 777);
        Assert.Equal(key != "quests_config", data.QuestConfig!.questDatas[0].questName == "Only");
    }

    [Fact]
    public void AGameWithoutAShopStillTakesItsWholeConfiguration()
    {
        var scene = new Scene("Game", root =>
        {
            GameScene.Build(root);
            // Single makes the test fail if the built scene does not hold exactly one shop, so it
            // cannot pass without having removed one.
            root.Descendants(each => each.Get<ShopPopUp>() is not null).Single().Destroy();
        });

        using var game = TestGame.Start(
            new GameSetup { Options = options => options with { Scenes = [options.Scenes[0], scene] } });

        Assert.False(ShopPopUp.Exists);
        Assert.True(game.Manager.IsDataUpdated);
    }

    [Fact]
    public void AFailedFetchLeavesTheLastActivatedValuesOrElseTheShippedOnes()
    {
        // The first start has neither a fetch nor earlier values to activate and must take the
        // shipped levels.
        var cloud = new FaultyCloud { Fetch = Faults.Fail, Activation = Faults.Cancel };
        using var game = TestGame.Start(
            new GameSetup { RemoteConfig = { ["level_config"] = RichLevels }, Services = cloud.Wrap });
        Assert.InRange(game.Manager.gameData.GetCoinsForLevel(), 1, 776);
        Assert.Single(game.Logged.Warnings, warning => warning.Contains("\"level_config\""));

        (cloud.Fetch, cloud.Activation) = (Faults.None, Faults.None);
        game.Restart();
        // Set only after the second start has fetched and activated 777. The third start then
        // fails to fetch while the remote values are already emptied, so 777 can come only from
        // the last activation.
        cloud.Fetch = Faults.Cancel;
        game.OverrideRemoteConfig([]);
        game.Restart();

        Assert.Equal(777, game.Manager.gameData.GetCoinsForLevel());
    }

    [Fact]
    public void AServiceThatNeverAnswersDoesNotKeepThePlayerOut()
    {
        var cloud = new FaultyCloud { Fetch = Faults.NeverAnswer, Activation = Faults.NeverAnswer };
        using var game = TestGame.Launch(new GameSetup { Level = 3, Services = cloud.Wrap });
        // Thirty simulated seconds have to be enough for the game to give up waiting on the
        // configuration.
        game.Run(30);

        game.Click("Play");

        Assert.True(game.Manager.IsGameStarted);
    }

    [Fact]
    public void EachReaderHasItsOwnWayWithEmptyAndAbsentKeys()
    {
        using var game = TestGame.Start(
            new GameSetup { RemoteConfig = { ["blank"] = "", ["loud"] = "YES", ["quiet"] = "Off", ["odd"] = "2" } });
        var remote = FirebaseController.Instance;
        remote.SetDefaultValues(new Dictionary<string, object> { ["loud"] = "no", ["fallback"] = 0.5 });
        string[] keys = ["loud", "quiet", "blank", "absent", ""];

        // For a blank key, an absent key and an empty name, GetConfigData gives an empty string
        // where LastRemoteConfigReader gives null. For "loud" the remote "YES" wins over the
        // default "no".
        Assert.Equal(["YES", "Off", "", "", ""], keys.Select(remote.GetConfigData));
        Assert.Equal(["YES", "Off", null, null, null], keys.Select(GameActions.LastRemoteConfigReader!));
        Assert.Equal([true, false, false, false, false], keys.Select(remote.GetConfigBool));
        // Blank and absent keys read as false, but text that is no switch throws, so callers must
        // be ready for that.
        Assert.Throws<FormatException>(() => remote.GetConfigBool("odd"));
        Assert.Equal("0.5", remote.ReadRemoteString("fallback"));
    }
}
