namespace Drellwick.Services.Cloud;

public enum ConfigSource
{
    /// <summary>The key has no value.</summary>
    Static,
    Remote,
    Default,
}

public readonly record struct ConfigValue(string Text, ConfigSource Source)
{
    public static ConfigValue None { get; } = new("", ConfigSource.Static);

    /// <summary>Reads a switch in any of its usual spellings. The empty text is off.</summary>
    /// <exception cref="FormatException">The text is neither on nor off.</exception>
    public static bool ParseBool(string text) => text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => throw new FormatException($"\"{text}\" is not a boolean."),
    };
}
