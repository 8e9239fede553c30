using System.Text.Json;
using System.Text.Json.Serialization;
using Drellwick.Puzzle.Cloud;

namespace Drellwick.Puzzle.Quests;

/// <summary>How far the player is with one quest. It is saved as JSON, with its members as they stand here.</summary>
public sealed class QuestProgress
{
    private const string KeySuffix = "_progress";

    [JsonConstructor]
    public QuestProgress() { }

    /// <summary>The saved progress of a quest, or none yet.</summary>
    public QuestProgress(QuestData definition)
    {
        questData = definition;
        if (definition.levelToCompleteCount != 0)
        {
            LoadProgress(definition.questName, definition.levelToCompleteCount, QuestType.Level);
        }
        else
        {
            LoadProgress(definition.questName, definition.adsToCompleteCount, QuestType.AdWatch);
        }
    }

    public QuestType QuestType { get; set; }

    public bool isCompleted { get; set; }

    public bool isCollected { get; set; }

    public int currentProgress { get; set; }

    public int currentSkippedAdsCount { get; set; }

    public string questName { get; set; } = "";

    public int maxProgress { get; set; }

    /// <summary>The definition as it was when the quest was first saved.</summary>
    public QuestData questData { get; set; } = new();

    /// <summary>The last skip step has been paid for, and the quest is about to be completed.</summary>
    internal bool IsFullySkipped => currentSkippedAdsCount > 0 && currentSkippedAdsCount == questData.skipAdsCount;

    /// <summary>Takes over what was saved under a name; the goal and the type are always the given ones.</summary>
    public void LoadProgress(string name, int maximum, QuestType type)
    {
        if (ReadSaved(name) is { } saved)
        {
            (isCompleted, isCollected) = (saved.isCompleted, saved.isCollected);
            (currentProgress, currentSkippedAdsCount) = (saved.currentProgress, saved.currentSkippedAdsCount);
            questData = saved.questData.questName.Length > 0 ? saved.questData : questData;
        }

        (questName, maxProgress, QuestType) = (name, maximum, type);

        // The game was closed while the row still showed the last skip step.
        if (IsFullySkipped)
        {
            currentSkippedAdsCount = 0;
            ChangeProgress(maxProgress);
        }
    }

    public void SaveProgress() =>
        World.Current.Preferences.SetString(questName + KeySuffix, JsonSerializer.Serialize(this));

    public void ChangeProgress(int progress) =>
        (currentProgress, isCompleted) = (Math.Min(progress, maxProgress), progress >= maxProgress);

    public void ChangeSkippedAdsCount(int count, Action onStep, Action onMaximum)
    {
        currentSkippedAdsCount = count;
        (IsFullySkipped ? onMaximum : onStep)();
    }

    public void SetCollected()
    {
        isCollected = true;
        SaveProgress();
    }

    private static QuestProgress? ReadSaved(string name)
    {
        try
        {
            var json = World.Current.Preferences.GetString(name + KeySuffix);
            return json.Length == 0 ? null : ConfigJson.Parse<QuestProgress>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"The saved quest \"{name}\" cannot be read and starts from nothing: {exception.Message}");
            return null;
        }
    }
}
