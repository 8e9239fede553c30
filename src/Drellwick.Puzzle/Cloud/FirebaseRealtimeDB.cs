using System.Text.Json.Nodes;
using Drellwick.Services;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Cloud;

/// <summary>Reads the player's record once, hands its parts to their owners, and writes back what changes.</summary>
public sealed class FirebaseRealtimeDB : Component
{
    private readonly List<IDataBaseUpdatable> _dataBaseUpdatables = [];

    /// <summary>
    /// Writes that belong together and are not known to be stored yet. Any later write takes them along.
    /// </summary>
    private readonly OrderedDictionary<string, JsonNode> _jointWrites = [];

    /// <summary>The keys of preferences that were set along with those writes, and are stored with them.</summary>
    private readonly HashSet<string> _jointPreferences = [];

    private string? _userId;
    private DataSnapshot? _snapshotResources;
    private DataSnapshot? _snapshotGeneral;
    private DataSnapshot? _snapshotPurchases;
    private bool _isDataSended;
    private bool _isHoldingWrites;

    /// <summary>A read failed or was cancelled, so no part of the record will be handed over in this run.</summary>
    public event Action? ReadFailed;

    /// <summary>Every owner has been given its part of the record.</summary>
    public bool IsHandedOver => _isDataSended;

    private static ICloudDatabase Database => World.Services.Get<ICloudDatabase>();

    public void FetchData(string userId)
    {
        _userId = userId;
        FetchResourcesData(userId);
        FetchGeneralData(userId);
        FetchPurchasesData(userId);
    }

    public void FetchResourcesData(string userId) =>
        Read(PathOf(userId, RecordKeys.Resources), snapshot => _snapshotResources = snapshot);

    public void FetchGeneralData(string userId) => Read(PathOf(userId), snapshot => _snapshotGeneral = snapshot);

    public void FetchPurchasesData(string userId) =>
        Read(PathOf(userId, RecordKeys.Purchases), snapshot => _snapshotPurchases = snapshot);

    public void UpdateGeneralValue(string key, int value) => Write(value, key);

    public void UpdateResourceCount(string key, int count) => Write(count, RecordKeys.Resources, key);

    public void UpdatePurchasesValues(string key, bool value) => Write(value, RecordKeys.Purchases, key);

    /// <summary>
    /// Saves all that <paramref name="changes"/> writes, or none of it, and tells which. The preferences that it sets
    /// are saved with the rest.
    /// </summary>
    public Task<bool> SaveTogether(Action changes)
    {
        _isHoldingWrites = true;
        try
        {
            World.Preferences.Hold(_jointPreferences, changes);
        }
        finally
        {
            _isHoldingWrites = false;
        }

        return SaveJointWrites();
    }

    /// <summary>Replaces the stored record with a new player's. The running game keeps the values it has.</summary>
    public void ResetFirebaseDatabase() => Write(new JsonObject
    {
        [RecordKeys.ExtraLevelCount] = 0,
        [RecordKeys.LevelNumber] = 0,
        [RecordKeys.Purchases] = new JsonObject
        {
            [RecordKeys.ClearPathPackPurchased] = false,
            [RecordKeys.CoinBonanzaPackPurchased] = false,
            [RecordKeys.NoAdsPurchased] = false,
        },
        [RecordKeys.Resources] = new JsonObject { [RecordKeys.CoinsCount] = 0, [RecordKeys.TicketsCount] = 0 },
    });

    protected override void WhenCreated() => _dataBaseUpdatables.AddRange(World.Scenes.FindAll<IDataBaseUpdatable>());

    protected override void EachFrame()
    {
        if (_isDataSended || _snapshotGeneral is null || _snapshotResources is null || _snapshotPurchases is null)
        {
            return;
        }

        foreach (var receiver in _dataBaseUpdatables)
        {
            if (SnapshotOf(receiver.Type) is { } snapshot)
            {
                receiver.UpdateDataBase(snapshot);
            }
        }

        // Not reached if a receiver throws: the whole pass then runs again in the next frame.
        _isDataSended = true;
    }

    private static string PathOf(string userId, params string[] keys) =>
        string.Join('/', [RecordKeys.Users, userId, .. keys]);

    private DataSnapshot? SnapshotOf(DataUpdatableType type) => type switch
    {
        DataUpdatableType.General => _snapshotGeneral,
        DataUpdatableType.Resources => _snapshotResources,
        DataUpdatableType.Purchases => _snapshotPurchases,
        _ => null,
    };

    private async void Read(string path, Action<DataSnapshot> keep)
    {
        if (!await ServiceCall.Succeeds($"Reading {path}", async () => keep(await Database.ReadAsync(path))))
        {
            ReadFailed?.Invoke();
        }
    }

    private void Write(JsonNode value, params string[] keys)
    {
        if (_userId is null)
        {
            Log.Error($"Saving {PathOf("?", keys)} was refused: the player is not signed in yet.");
            return;
        }

        var path = PathOf(_userId, keys);
        if (!_isHoldingWrites && _jointWrites.Count == 0 && _jointPreferences.Count == 0)
        {
            _ = ServiceCall.Succeeds($"Saving {path}", () => Database.WriteAsync(path, value));
            return;
        }

        // Stored alone, a balance could hold a pack's tickets while the record knew nothing of the pack.
        _jointWrites.Remove(path);
        _jointWrites.Add(path, value);
        if (!_isHoldingWrites)
        {
            _ = SaveJointWrites();
        }
    }

    private Task<bool> SaveJointWrites() => ServiceCall.Succeeds("Saving several values", async () =>
    {
        List<(string Path, JsonNode Value)> writes = [.. _jointWrites.Select(write => (write.Key, write.Value))];
        List<(string Key, string Value)> preferences =
            [.. _jointPreferences.Select(key => (key, World.Preferences.GetString(key)))];
        await Database.WriteTogetherAsync(writes, preferences);
        foreach (var (path, _) in writes.Where(write => _jointWrites.GetValueOrDefault(write.Path) == write.Value))
        {
            _jointWrites.Remove(path);
        }

        _jointPreferences.RemoveWhere(key => preferences.Contains((key, World.Preferences.GetString(key))));
    });
}
