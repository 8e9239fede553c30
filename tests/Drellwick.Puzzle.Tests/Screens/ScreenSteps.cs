using Drellwick.Puzzle.Screens;

namespace Drellwick.Puzzle.Tests.Screens;

/// <summary>Small games that are won or lost with one tap, and the waits that follow.</summary>
internal static class ScreenSteps
{
    public const int Reward = 50;
    public const string CoinTag = Text.SpriteTag;

    /// <summary>Long enough for the coin flight and for what follows it.</summary>
    private const float PayoutSeconds = 3.6f;

    public static GameSetup Configured(this GameSetup setup, int moves = 0, int reward = Reward) => setup.Remote(
        "level_config", FormattableString.Invariant($$"""{ "moveLimits": [{{moves}}], "coinsCount": [{{reward}}] }"""));

    public static GameSetup Remote(this GameSetup setup, string key, string value) =>
        setup with { RemoteConfig = new(setup.RemoteConfig) { [key] = value } };

    public static GameSetup WithInterstitials(this GameSetup setup, bool beforeEndLevel = false) => setup.Remote(
        "interstitial_config",
        $$"""
        { "startFromLevel": 1, "coldownToShowInSeconds": 60,
          "isShowBeforeEndLevel": {{(beforeEndLevel ? "true" : "false")}} }
        """);

    /// <summary>A round on a level of one free cube.</summary>
    public static TestGame OneCube(GameSetup setup) => TestGame.AtLevel("r", setup.Configured());

    public static void RunUntilPaid(this TestGame game) => game.Run(PayoutSeconds);

    public static void WinAndCollect(this TestGame game)
    {
        game.WinLevel();
        game.Click("Get only");
        game.RunUntilPaid();
    }

    /// <summary>The multiplier that the button promises.</summary>
    public static int OfferedMultiplier(this TestGame game) =>
        game.Texts().Single(text => text.StartsWith("Get x", StringComparison.Ordinal))["Get x".Length] - '0';

    public static string? OpenPopup(this TestGame game) => game.Find<UiActor>().BlockingPopupName();
}
