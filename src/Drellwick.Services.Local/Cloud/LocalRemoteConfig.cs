using Drellwick.Services.Cloud;
using Drellwick.Services.Local.Storage;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Drellwick.Services.Local.Cloud;

/// <summary>A fetch reads the configuration files; activation keeps the result in the player's database.</summary>
internal sealed class LocalRemoteConfig(World world, LayeredFile file, TextTable activated) : IRemoteConfig
{
    private Values _active = activated.ReadAll();
    private Values? _defaults;
    private Values? _fetched;
    private DateTime? _fetchedAt;

    public async Task FetchAsync(TimeSpan cacheAge)
    {
        await world.MainThread.NextFrame();
        if (_fetchedAt is null || world.Clock.UtcNow - _fetchedAt >= cacheAge)
        {
            (_fetched, _fetchedAt) = (file.Read(), world.Clock.UtcNow);
        }
    }

    public async Task<bool> ActivateAsync()
    {
        // Before the wait, so that the values are in force by the time that the first level is built.
        var hasNewValues = _fetched is not null;
        if (_fetched is not null)
        {
            (_active, _fetched) = (_fetched, null);
            activated.ReplaceAll(_active);
        }

        await world.MainThread.NextFrame();
        return hasNewValues;
    }

    public ConfigValue GetValue(string key) =>
        Find(_active, key, ConfigSource.Remote) ?? Find(_defaults, key, ConfigSource.Default) ?? ConfigValue.None;

    public string GetShippedText(string key) => file.Shipped.GetValueOrDefault(key, "");

    public void SetDefaults(Values defaults) => _defaults = defaults;

    private static ConfigValue? Find(Values? values, string key, ConfigSource source) =>
        values?.GetValueOrDefault(key) is { } text ? new ConfigValue(text, source) : null;
}
