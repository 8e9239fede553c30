using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Quests;
using GameConfigs;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Rounds;

/// <summary>How far the player has come, and the configuration of the levels and quests that they play.</summary>
public sealed class GameData : Entity<GameData>
{
    public const string levelNumberKey = RecordKeys.LevelNumber;
    public const string extraLevelsCountKey = RecordKeys.ExtraLevelCount;

    /// <summary>Past the end of the table levels are drawn from this index on, clear of the tutorials.</summary>
    private const int FirstRandomLevel = 21;

    private const int BowlsOnFirstLap = 15;
    private const int BowlsOnLaterLaps = 13;
    private const int ParentsPerScene = 8;

    private readonly string _levelConfigName = "level_config";
    private int _extraLevelsCount;
    private LevelsConfig? _levelsConfig;
    private QuestDataArray? _questConfig;
    private Advance? _storedAdvance;

    /// <summary>The index, from 0, that selects the template, the move limit and the reward.</summary>
    public int Level { get; set; }

    /// <summary>The extra-level counter as the record had it at start-up; 0 inside the level table.</summary>
    public int extraLevelsCount { get; set; }

    /// <summary>Bonus levels passed since launch.</summary>
    public int levelCounter { get; set; }

    public int BowlOrder { get; set; }

    public int BowlOrderForControl { get; set; }

    public int ParentOrder { get; set; }

    public int SceneOrder { get; set; }

    public bool BackFromShop { get; set; }

    public string LevelConfigName => _levelConfigName;

    public LevelsConfig? LevelsConfig => _levelsConfig;

    public QuestDataArray? QuestConfig => _questConfig;

    /// <summary>One less than the number that the player sees. It goes on counting when levels repeat.</summary>
    public int LevelForView => ExtraLevels > 0 ? ExtraLevels : Level;

    private int ExtraLevels => _extraLevelsCount != 0 ? _extraLevelsCount : extraLevelsCount;

    private static FirebaseRealtimeDB Record => FirebaseController.Instance.FirebaseRealtimeDB;

    /// <summary>An empty text gives no configuration. If either is malformed, this throws and keeps neither.</summary>
    public void Initialize(string levelString, string questConfig, Action? OnInitialized)
    {
        var levels = levelString.Length == 0 ? null : ConfigJson.Parse<LevelsConfig>(levelString);
        var quests = questConfig.Length == 0 ? null : QuestDataArray.Parse(questConfig);
        (_levelsConfig, _questConfig) = (levels, quests);
        OnInitialized?.Invoke();
    }

    /// <summary>Goes on to the next level: in order through the table and one beyond it, then at random.</summary>
    public void TryToIncreaseLevel(int maxLevelCount)
    {
        var advance = _storedAdvance is { } stored && stored.From == (Level, _extraLevelsCount)
            ? stored
            : Draw(maxLevelCount);
        _storedAdvance = null;
        (Level, _extraLevelsCount) = advance.To;
        if (advance.IsExtra)
        {
            Record.UpdateGeneralValue(extraLevelsCountKey, _extraLevelsCount);
        }
    }

    /// <summary>
    /// Stores the next level while this one is still on screen, so that a game closed during the payout keeps the win.
    /// The next advance from here goes to that same level, even where it was drawn at random.
    /// </summary>
    public void SaveAdvanceAhead(int maxLevelCount)
    {
        var advance = Draw(maxLevelCount);
        _storedAdvance = advance;
        Record.UpdateGeneralValue(levelNumberKey, advance.To.Level);
        if (advance.IsExtra)
        {
            Record.UpdateGeneralValue(extraLevelsCountKey, advance.To.ExtraLevels);
        }
    }

    public int GetMoveLimit() => EntryForLevel(_levelsConfig?.moveLimits);

    public int GetCoinsForLevel() => EntryForLevel(_levelsConfig?.coinsCount);

    public override void Save() => Record.UpdateGeneralValue(levelNumberKey, Level);

    /// <summary>Does nothing: the level arrives with the player's record.</summary>
    public override void Load() { }

    /// <summary>Advances the counters of the candy shop.</summary>
    public void Next()
    {
        BowlOrder++;
        BowlOrderForControl++;
        if (BowlOrder == BowlsOnFirstLap || (BowlOrder == BowlsOnLaterLaps && BowlOrderForControl > BowlsOnFirstLap))
        {
            BowlOrder = 0;
        }

        if (++ParentOrder == ParentsPerScene)
        {
            ParentOrder = 0;
            SceneOrder++;
        }
    }

    protected override bool Init() => true;

    private Advance Draw(int maxLevelCount)
    {
        var from = (Level, _extraLevelsCount);
        if (Level < maxLevelCount && ExtraLevels <= 0)
        {
            return new Advance(from, (Level + 1, _extraLevelsCount), IsExtra: false);
        }

        if (maxLevelCount < FirstRandomLevel)
        {
            return new Advance(from, (maxLevelCount, maxLevelCount), IsExtra: true);
        }

        var level = World.Current.Random.Next(FirstRandomLevel, maxLevelCount);
        return new Advance(from, (level, (ExtraLevels > 0 ? ExtraLevels : maxLevelCount) + 1), IsExtra: true);
    }

    /// <summary>The last entry serves every level beyond the table.</summary>
    private int EntryForLevel(int[]? table) => table is { Length: > 0 }
        ? table[Math.Min(Level, table.Length - 1)]
        : throw new InvalidOperationException("The levels have not been configured.");

    /// <summary>One step on to the next level: where it starts and ends, and whether it counts past the table.</summary>
    private readonly record struct Advance(
        (int Level, int ExtraLevels) From, (int Level, int ExtraLevels) To, bool IsExtra);
}
