using System.Text.Json.Nodes;
using Drellwick.Services.Cloud;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Cloud;

/// <summary>The record, in the player's database beside the preferences, so that one transaction holds both.</summary>
internal sealed class LocalCloudDatabase(
    World world, PlayerDatabase database, RecordTable record, TextTable preferenceTable) : ICloudDatabase
{
    public async Task<DataSnapshot> ReadAsync(string path)
    {
        await world.MainThread.NextFrame();
        return new DataSnapshot(record.Read(path));
    }

    public Task WriteAsync(string path, JsonNode value) => Store(() => record.Write(path, value));

    public Task WriteTogetherAsync(
        IReadOnlyList<(string Path, JsonNode Value)> writes, IReadOnlyList<(string Key, string Value)> preferences) =>
        Store(() => database.InTransaction(() =>
        {
            record.Write(writes);
            preferenceTable.WriteAll(preferences);
        }));

    private async Task Store(Action write)
    {
        // Stored before the wait: the process may not live to see another frame.
        write();
        await world.MainThread.NextFrame();
    }
}
