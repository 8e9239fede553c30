namespace Drellwick.Puzzle.Ads;

/// <summary>The remote value "interstitial_config": when the game may break for an ad.</summary>
public sealed record InterstitialConfig
{
    /// <summary>The first level with interstitials, numbered as the player sees it.</summary>
    public int startFromLevel { get; init; }

    /// <summary>The least game time between any full-screen ad and the next interstitial.</summary>
    public int coldownToShowInSeconds { get; init; }

    /// <summary>The break comes before the win popup instead of after its reward has been chosen.</summary>
    public bool isShowBeforeEndLevel { get; init; }
}
