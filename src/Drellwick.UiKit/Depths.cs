namespace Drellwick.UiKit;

/// <summary>The depth of every canvas in the game, from back to front.</summary>
public static class Depths
{
    public const int BehindBoard = -10;
    public const int Tutorial = 10;
    public const int Screens = 20;
    public const int Hud = 25;
    public const int Banner = 30;
    public const int Popups = 40;
    public const int Payout = 50;
    public const int Balances = 60;
    public const int CoinFlight = 70;
    public const int Offers = 100;
    public const int Cheats = 10_000;
    public const int Splash = 20_000;
    public const int Harness = 30_000;

    /// <summary>What a service shows over the whole game: a full-screen ad, the store's confirmation.</summary>
    public const int Services = 40_000;
}
