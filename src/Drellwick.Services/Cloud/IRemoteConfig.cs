namespace Drellwick.Services.Cloud;

/// <summary>Texts by key that tune the game. Fetched values are not seen until they have been activated.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the values, unless those of the last fetch are younger than the cache age.</summary>
    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Makes the fetched values the active ones, for later runs too. False when none were fetched.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The key's active value, else its registered default, else the empty static value.</summary>
    ConfigValue GetValue(string key);

    /// <summary>The value that the game was shipped with, or empty: what to go by when the active one is bad.</summary>
    string GetShippedText(string key);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);
}
