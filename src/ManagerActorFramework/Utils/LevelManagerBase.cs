namespace ManagerActorFramework.Utils;

/// <summary>A manager that owns a table of levels and finds a row for any level number.</summary>
public abstract class LevelManagerBase<T>(Level[] levels) : Manager<T>
    where T : LevelManagerBase<T>
{
    /// <summary>Numbers past the end of the table replay the rows from here on, and so skip the easy ones.</summary>
    private const int FirstReplayedIndex = 17;

    private int randomLevelIndex = -1;
    private int currentLevelIndex;

    public Level[] Levels { get; } = levels;

    public Level? CurrentLevelData { get; private set; }

    /// <summary>The last number given to <see cref="LoadLevelData"/>.</summary>
    public int CurrentLevel { get; private set; }

    public int LevelCount() => Levels.Length;

    public Level LoadLevelData(int level)
    {
        CurrentLevel = level;
        if (randomLevelIndex == -1)
        {
            randomLevelIndex = level;
        }

        return LoadLevelIndex(IndexOf(level));
    }

    public Level LoadLevelIndex(int index)
    {
        RequireLevels();
        CurrentLevelData = Levels[index];
        currentLevelIndex = index;
        return CurrentLevelData;
    }

    /// <summary>Steps through the table in a circle, skipping the current row.</summary>
    public Level LoadRandomLevel()
    {
        if (Levels.Length < 2)
        {
            return LoadLevelIndex(0);
        }

        do
        {
            randomLevelIndex = Wrap(randomLevelIndex + 1);
        }
        while (randomLevelIndex == currentLevelIndex);

        return LoadLevelIndex(randomLevelIndex);
    }

    public Level RestartLevel() => LoadLevelIndex(currentLevelIndex);

    private int IndexOf(int level)
    {
        RequireLevels();
        if (level < Levels.Length)
        {
            return Wrap(level);
        }

        var index = (level % Levels.Length) + FirstReplayedIndex;
        return Wrap(index < Levels.Length ? index : index - Levels.Length + FirstReplayedIndex);
    }

    private int Wrap(int index) => ((index % Levels.Length) + Levels.Length) % Levels.Length;

    private void RequireLevels()
    {
        if (Levels.Length == 0)
        {
            throw new InvalidOperationException("The level table is empty.");
        }
    }
}
