using System.Text.Json.Nodes;
using Drellwick.Services.Cloud;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Cloud;

internal sealed class LocalCloudDatabase(World world, RecordTable record) : ICloudDatabase
{
    public async Task<DataSnapshot> ReadAsync(string path)
    {
        await world.MainThread.NextFrame();
        return new DataSnapshot(record.Read(path));
    }

    public async Task WriteAsync(string path, JsonNode value)
    {
        // Stored before the wait: the process may not live to see another frame.
        record.Write(path, value);
        await world.MainThread.NextFrame();
    }
}
