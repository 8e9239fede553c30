using System.Text.Json;
using Drellwick.Services.Local.Storage;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Drellwick.Services.Local.Cloud;

/// <summary>
/// Offers the events of a shipped file to the one player of this data folder. An event's reward is earned by opening
/// its link; once that reward has been claimed, neither it nor its event is offered again.
/// </summary>
internal sealed class OffersBackend
{
    private static readonly JsonSerializerOptions FileFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path;
    private readonly PlayerDatabase _database;

    public OffersBackend(string path, PlayerDatabase database)
    {
        (_path, _database) = (path, database);
        database.Execute(
            "CREATE TABLE IF NOT EXISTS offer_claims(reward_id TEXT PRIMARY KEY NOT NULL, claimed INTEGER NOT NULL)");
    }

    public Fields GetUserData(IReadOnlyDictionary<string, object?> request)
    {
        RequirePlayer(request);
        var file = ReadFile();
        var earned = _database
            .Query("SELECT reward_id, claimed FROM offer_claims", row => (row.GetString(0), row.GetBoolean(1)))
            .ToDictionary();
        var active = file.Events.Where(offer => !earned.GetValueOrDefault(offer.RewardId)).ToList();
        return new Fields
        {
            ["network_id"] = file.NetworkId,
            ["asset_token"] = file.AssetToken,
            ["active_events"] = active.ConvertAll(Describe),
            ["eligible_rewards"] = active.Where(offer => earned.ContainsKey(offer.RewardId))
                .Select(offer => new Fields(Describe(offer)) { ["reward_id"] = offer.RewardId }).ToList(),
        };

        static Fields Describe(Offer offer) => new() { ["source"] = offer.Source, ["event_id"] = offer.EventId };
    }

    /// <summary>An id that has not been earned is passed over, so a stray claim costs the player nothing.</summary>
    public Fields RewardClaimed(IReadOnlyDictionary<string, object?> request)
    {
        RequirePlayer(request);
        var rewardIds = request.GetValueOrDefault("reward_ids") as IEnumerable<object>
            ?? throw new InvalidOperationException("\"reward_ids\" must be a list.");
        _database.InTransaction(() =>
        {
            foreach (var rewardId in rewardIds)
            {
                _database.Execute("UPDATE offer_claims SET claimed = 1 WHERE reward_id = $1", rewardId);
            }
        });
        return [];
    }

    /// <summary>A link is an event's if its path and its query's values name both the source and the event.</summary>
    public void NoteOpenedLink(Uri link)
    {
        var values = link.Query.Split('&').Select(pair => pair[(pair.IndexOf('=') + 1)..]);
        var words = link.AbsolutePath.Split('/').Concat(values).Select(Uri.UnescapeDataString).ToHashSet();
        foreach (var offer in ReadFile().Events.Where(offer => words.IsSupersetOf([offer.Source, offer.EventId])))
        {
            _database.TryWrite(
                "an earned offer reward",
                () => _database.Execute("INSERT OR IGNORE INTO offer_claims VALUES ($1, 0)", offer.RewardId));
        }
    }

    private static void RequirePlayer(IReadOnlyDictionary<string, object?> request)
    {
        if (request.GetValueOrDefault("adid") is not string { Length: > 0 })
        {
            throw new InvalidOperationException("\"adid\" must name the player.");
        }
    }

    private OffersFile ReadFile() =>
        JsonSerializer.Deserialize<OffersFile>(File.ReadAllBytes(_path), FileFormat)
        ?? throw new JsonException($"{_path} holds no offers.");

    private sealed record OffersFile(Offer[] Events, string? NetworkId = null, string? AssetToken = null);

    private sealed record Offer(string Source, string EventId, string RewardId);
}
