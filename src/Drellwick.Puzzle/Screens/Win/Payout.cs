namespace Drellwick.Puzzle.Screens.Win;

/// <summary>One reward that the win popup has been asked to pay.</summary>
internal sealed record Payout(
    int Reward, string RvKey, Action? OnHide, bool IsLevelComplete, bool IsQuestReward, Action? OnCredited);
