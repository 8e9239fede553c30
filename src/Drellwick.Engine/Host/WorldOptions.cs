namespace Drellwick.Engine.Host;

/// <summary>Everything that a world is given by whoever hosts it: the window, or a test.</summary>
public sealed record WorldOptions
{
    public required int Seed { get; init; }

    /// <summary>The date and time at the first frame, with the offset of the player's time zone.</summary>
    public required DateTimeOffset StartTime { get; init; }

    /// <summary>The game's scenes, by build index.</summary>
    public required IReadOnlyList<Scene> Scenes { get; init; }

    /// <summary>The folder of the player's files.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder of the shipped levels, art, sounds and settings.</summary>
    public required string ContentDirectory { get; init; }

    public required string Version { get; init; }

    /// <summary>The two-letter region of the player's locale, or empty when it names none.</summary>
    public required string RegionCode { get; init; }

    public required IPreferenceStore PreferenceStore { get; init; }

    public required Screen Screen { get; init; }

    public required ISpeaker Speaker { get; init; }

    public required IHaptics Haptics { get; init; }

    public required IBrowser Browser { get; init; }
}
