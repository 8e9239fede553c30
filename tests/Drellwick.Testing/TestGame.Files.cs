using System.Globalization;
using System.Text.Json;

namespace Drellwick.Testing;

public sealed partial class TestGame
{
    /// <summary>Every event in the events file, of this start and earlier ones, oldest first.</summary>
    public List<SentEvent> Events => SentEvent.ReadAll(Folder.File("events.jsonl"));

    /// <summary>The stored record's rows as JSON, by path below the player's node: "Resources/CoinsCount".</summary>
    public Dictionary<string, string> Record => Data.Database
        .Query("SELECT path, value FROM record", row => (row.GetString(0).Split('/', 3)[2], row.GetString(1)))
        .ToDictionary();

    /// <summary>One row of the stored record as JSON, or null when it was never written.</summary>
    public string? Stored(string path) => Record.GetValueOrDefault(path);

    /// <summary>The events with one of these names, in order, each written as "win_level level_number=0".</summary>
    public List<string> Sent(params string[] names) =>
        [.. Events.Where(sent => names.Contains(sent.Name)).Select(sent => sent.ToString())];

    /// <summary>Replaces the player's remote-configuration file. The next start fetches it.</summary>
    public void OverrideRemoteConfig(Dictionary<string, string> values)
    {
        var overrides = new Dictionary<string, string>(values);
        if (!Setup.Offers)
        {
            overrides.TryAdd("external_offers_config", """{ "is_enabled": false }""");
        }

        WriteOverrides("remote-config.json", overrides);
    }

    private void WriteOverrides(string name, Dictionary<string, string> values) =>
        File.WriteAllText(Folder.File(name), JsonSerializer.Serialize(values));

    private void WriteFiles()
    {
        OverrideRemoteConfig(Setup.RemoteConfig);
        WriteOverrides("settings.json", Setup.Settings);
        foreach (var (key, value) in Setup.Preferences)
        {
            Data.Preferences.Write(key, value);
        }

        Store("LevelNumber", Setup.Level?.ToString(CultureInfo.InvariantCulture));
        Store("Resources/CoinsCount", Setup.Coins?.ToString(CultureInfo.InvariantCulture));
        Store("Resources/TicketsCount", Setup.Tickets?.ToString(CultureInfo.InvariantCulture));
        foreach (var (path, json) in Setup.Record)
        {
            Store(path, json);
        }
    }

    /// <summary>Writes a row as an earlier run would have, which makes the player a returning one.</summary>
    private void Store(string path, string? json)
    {
        if (json is not null)
        {
            Data.Database.Execute("INSERT OR IGNORE INTO account VALUES ('user_id', 'returning')");
            Data.Database.Execute("INSERT OR REPLACE INTO record VALUES ($1, $2)", $"users/returning/{path}", json);
        }
    }
}
