namespace GameConfigs;

/// <summary>The tuning of the levels, by level index. The members are named as they are in the JSON.</summary>
public sealed class LevelsConfig
{
    /// <summary>0 is a level without a limit.</summary>
    public int[] moveLimits { get; set; } = [];

    public int[] coinsCount { get; set; } = [];
}

/// <summary>The place for tuning that concerns the whole game; there is none so far.</summary>
public sealed class GameConfig;
