namespace Drellwick.Puzzle.Quests;

/// <summary>A quest as remote configuration defines it. The members are named as they are in the JSON.</summary>
public sealed class QuestData
{
    public QuestData() { }

    public QuestData(QuestData other)
    {
        (questName, questEventName) = (other.questName, other.questEventName);
        (levelToCompleteCount, skipAdsCount) = (other.levelToCompleteCount, other.skipAdsCount);
        (adsToCompleteCount, coinsCount) = (other.adsToCompleteCount, other.coinsCount);
    }

    /// <summary>Shown on the quest's row, and also what its progress is saved under.</summary>
    public string questName { get; set; } = "";

    public string questEventName { get; set; } = "";

    /// <summary>Levels to win; 0 for a video quest.</summary>
    public int levelToCompleteCount { get; set; }

    /// <summary>Skip steps that complete a level quest.</summary>
    public int skipAdsCount { get; set; }

    /// <summary>Videos to watch, for a video quest.</summary>
    public int adsToCompleteCount { get; set; }

    public int coinsCount { get; set; }
}
