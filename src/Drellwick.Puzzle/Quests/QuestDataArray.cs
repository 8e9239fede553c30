using System.Text.Json;
using Drellwick.Puzzle.Cloud;

namespace Drellwick.Puzzle.Quests;

/// <summary>The quest list of remote configuration.</summary>
public sealed class QuestDataArray
{
    public QuestData[] questDatas { get; set; } = [];

    /// <exception cref="JsonException">The text is not a quest list.</exception>
    public static QuestDataArray Parse(string json)
    {
        var quests = ConfigJson.Parse<QuestDataArray>(json);
        return quests.questDatas.Any(quest => quest is null) ? throw new JsonException("A quest is null.") : quests;
    }

    public void Initialize(string json, Action? onInitialized)
    {
        questDatas = Parse(json).questDatas;
        onInitialized?.Invoke();
    }
}
