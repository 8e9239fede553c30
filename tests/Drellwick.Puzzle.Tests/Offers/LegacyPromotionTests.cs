/*
 * Checks the older Almedia promotion, which shows nothing unless LegacyEnabled is set.
 * StartSwitchedOn sets it together with the remote values, FollowTheLink plays a visit to the
 * link, and LevelsThatShow tries levels 0 to 15 in one session. With these the tests follow the
 * way from a won level to the reward, and check the remote values, the opened link and the count
 * of days.
 */
using Drellwick.Puzzle.Ads;
using Game.Almedia;

namespace Drellwick.Puzzle.Tests.Offers;

public class LegacyPromotionTests
{
    private const string Widget = "AlmediaWidget";

    /// <summary>
    /// Picks the promotion's own events out of everything the game sends.
    /// </summary>
    private static readonly string[] Events =
        ["almedia_promotion_tap", "install_almedia_tap", "almedia_check_failed", "almedia_reward_claimed"];

    [Fact]
    public void AsShippedItShowsNothingAndStoresNothing()
    {
        using var game = TestGame.AtLevel(8);

        // Level 8 is one at which the promotion shows when switched on, so the level rule cannot
        // be what keeps it away here.
        AlmediaManager.Instance!.TryShowPopup(8);
        game.World.Presence.Leave();
        game.World.Presence.Return();
        game.Run(1);

        Assert.Null(game.World.Scenes.Find<AlmediaPopup>());
        Assert.Null(game.World.Scenes.Find<AlmediaWidget>());
        Assert.False(game.World.Preferences.Has("almedia_days_count"));
    }

    [Fact]
    public void SwitchedOnItLeadsFromAWonLevelToOneRewardForGood()
    {
        using var game = StartSwitchedOn(level: 3, ("almedia_auto_popup_level_start", "1"),
            ("almedia_check_seconds", "5"), ("almedia_reward", "25"));
        Assert.Null(game.Reachable(Widget));

        game.Click("Play");
        game.WinAndCollect();
        // The popup stops the game's clock while it is open, so a time scale of 0 tells that it
        // has come.
        game.RunUntil(() => game.World.Clock.TimeScale == 0);
        Assert.Contains($"{Text.SpriteTag} 25", game.Texts());
        var coins = game.Coins;

        // 3.7 seconds is short of the 5 asked for, so the check fails and is sent as duration=3,
        // with the fraction cut off. The second visit lasts 5.2 seconds and earns the reward.
        FollowTheLink(game, secondsAway: 3.7f);
        game.Click("Tap to continue");
        game.Click(Widget);
        FollowTheLink(game, secondsAway: 5.2f);
        game.RunUntil(() => game.Shows("25$"));
        game.Click("Claim");
        game.Run(1);

        // The clock must run again after the popup has closed.
        Assert.Equal((coins + 25, 1), (game.Coins, game.World.Clock.TimeScale));
        Assert.False(AppLovinController.IgnoreFullScreenAds);
        Assert.Null(game.Reachable(Widget));
        Assert.Equal(
            [
                "install_almedia_tap shown=1", "almedia_check_failed duration=3", "almedia_promotion_tap",
                "install_almedia_tap shown=2", "almedia_reward_claimed duration=5 amount=25",
            ],
            game.Sent(Events));

        // A new session would normally allow new popups, so none now means that the claim was
        // stored.
        game.Restart();
        Assert.Empty(LevelsThatShow(game));
        Assert.Null(game.World.Scenes.Find<AlmediaWidget>());
    }

    /// <summary>
    /// The defaults show at level 8 and then every third level, at most twice a session. With a
    /// limit of 9, level 14 is added, and 17 is beyond the levels tried. An interval of 0 shows
    /// nothing, "1" does not count as true for the switch, and 2.5 is no whole number, so the
    /// default start is used and a warning names the key.
    /// </summary>
    [Theory]
    [InlineData("almedia_enable", "TRUE", new[] { 8, 11 })]
    [InlineData("almedia_enable", "1", new int[0])]
    [InlineData("almedia_popup_count_in_one_session", "9", new[] { 8, 11, 14 })]
    [InlineData("almedia_auto_popup_level_interval", "0", new int[0])]
    [InlineData("almedia_auto_popup_level_interval", "-1", new[] { 6, 7 })]
    [InlineData("almedia_auto_popup_level_start", "2.5", new[] { 8, 11 })]
    public void TheRemoteValuesDecideAtWhichLevelsItShows(string key, string value, int[] levels)
    {
        using var game = StartSwitchedOn(level: 0, (key, value));

        Assert.Equal(levels, LevelsThatShow(game));
        Assert.Equal(value == "2.5", game.Logged.Warnings.Any(warning => warning.Contains(key)));
    }

    /// <summary>
    /// The second row shows the rules for pairs already in the link. A repeated name keeps its
    /// first place and takes the last value, so a=1 becomes a=2, and sub2 is overwritten where it
    /// stands. Empty pairs, pairs without a name or a value and the unfilled {b} are dropped.
    /// Without an advertising id the old gaid goes too.
    /// </summary>
    [Theory]
    [InlineData(
        "https://example.com/p", "G",
        "https://example.com/p?sub2=popup&account_id=A%26b%20c&click_id=A%26b%20c&gaid=G")]
    [InlineData(
        "https://example.com/p?a=1&&b={b}&sub2=x&c=d%26e=f&=g&h&gaid=old&a=2", null,
        "https://example.com/p?a=2&sub2=popup&c=d%26e=f&account_id=A%26b%20c&click_id=A%26b%20c")]
    public void TheLinkCarriesThePlayersIdsEncodedAndItsOwnPairsAsWritten(
        string link, string? advertisingId, string opened)
    {
        using var game = StartSwitchedOn(level: 0, ("almedia_link", link));
        new FaultyAttribution { Ids = ("A&b c", advertisingId) }.Wrap(game.World);

        AlmediaManager.Instance!.TryShowPopup(8);
        game.Run(1);
        // The pixel is kept because the second tap must land on the same spot even if the button
        // can no longer be found. Both taps together may open one link only.
        var button = game.PixelOf(game.Reachable("Sign up")!.Object);
        game.TapAt(button);
        game.Step(3);
        game.TapAt(button);
        game.Run(1);

        Assert.Equal(opened, Assert.Single(game.Devices.OpenedLinks).OriginalString);
    }

    [Fact]
    public void DaysWithAShowAreCountedByTheirNumberInTheMonth()
    {
        using var game = StartSwitchedOn(level: 0);

        // The second date has the same day number as the first, so the count stays at 1, and the
        // third has a new one.
        Assert.Equal([1, 1, 2], new[] { 0, 31, 32 }.Select(DaysCountAfter).ToList());

        int DaysCountAfter(int days)
        {
            var date = game.Options.StartTime.AddDays(days);
            game.Setup = game.Setup with { Options = options => options with { StartTime = date } };
            game.Restart();
            // The result is not needed: the shows themselves raise the stored count.
            LevelsThatShow(game);
            return game.World.Preferences.GetInt("almedia_days_count");
        }
    }

    /// <summary>The promotion reads its keys as the scene begins, so it sees them from the second start on.</summary>
    private static TestGame StartSwitchedOn(int level, params (string Key, string Value)[] remote)
    {
        // Services is used here only as a hook that runs during the start.
        var game = TestGame.Start(new GameSetup
        {
            Level = level,
            RemoteConfig = remote.ToDictionary(),
            Services = _ => AlmediaManager.LegacyEnabled = true,
        });
        game.Restart();
        return game;
    }

    /// <summary>
    /// Waits until the game has really been left before the time away is counted, and checks that
    /// full-screen ads are held back until the return.
    /// </summary>
    private static void FollowTheLink(TestGame game, float secondsAway)
    {
        game.Click("Sign up");
        game.RunUntil(() => game.World.Presence.IsAway);
        game.Run(secondsAway);
        Assert.True(AppLovinController.IgnoreFullScreenAds);
        game.World.Presence.Return();
    }

    /// <summary>
    /// Each popup is closed and given 0.2 seconds to go before the next level is tried. The levels
    /// share one session, so its limit on popups applies to the list.
    /// </summary>
    private static List<int> LevelsThatShow(TestGame game) => [.. Enumerable.Range(0, 16).Where(level =>
    {
        AlmediaManager.Instance!.TryShowPopup(level);
        var popup = game.World.Scenes.Find<AlmediaPopup>();
        popup?.Close();
        game.Run(0.2f);
        return popup is not null;
    })];
}
