using System.Globalization;
using Drellwick.Puzzle.Cloud;

namespace Game.Almedia;

/// <summary>The legacy promotion's settings. A remote key that has a value replaces what the designers set.</summary>
public sealed class AlmediaData
{
    public event Action? OnAlmediaDataInitialized;

    public bool Enabled { get; set; }

    /// <summary>The popup shows by itself only above this level index.</summary>
    public int LevelStart { get; set; }

    public int LevelInterval { get; set; }

    public int MaxCountInOneSession { get; set; }

    /// <summary>How many seconds the player must stay away to earn the reward.</summary>
    public float ValidationTime { get; set; }

    /// <summary>In coins.</summary>
    public int Reward { get; set; }

    public string? FullLink { get; set; }

    public bool AlmediaDataInitialized { get; set; }

    public void Initialized()
    {
        AlmediaDataInitialized = true;
        OnAlmediaDataInitialized?.Invoke();
    }

    public void ParseConfigs()
    {
        Enabled = ReadText("almedia_enable")?.Equals("true", StringComparison.OrdinalIgnoreCase) ?? Enabled;
        LevelStart = ReadNumber("almedia_auto_popup_level_start") ?? LevelStart;
        LevelInterval = ReadNumber("almedia_auto_popup_level_interval") ?? LevelInterval;
        MaxCountInOneSession = ReadNumber("almedia_popup_count_in_one_session") ?? MaxCountInOneSession;
        ValidationTime = ReadNumber("almedia_check_seconds") ?? ValidationTime;
        Reward = ReadNumber("almedia_reward") ?? Reward;
        FullLink = ReadText("almedia_link") ?? FullLink;
    }

    private static string? ReadText(string key) =>
        FirebaseController.Instance.GetConfigData(key) is { Length: > 0 } text ? text : null;

    private static int? ReadNumber(string key)
    {
        if (ReadText(key) is not { } text)
        {
            return null;
        }

        if (int.TryParse(text, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        Log.Warning($"The remote key \"{key}\" is ignored, because it is not a whole number.");
        return null;
    }
}
