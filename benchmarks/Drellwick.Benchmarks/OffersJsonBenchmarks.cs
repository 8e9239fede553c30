using System.Text.Json;
using BenchmarkDotNet.Attributes;
using Velmora.ExternalOffers.Configs;

namespace Drellwick.Benchmarks;

/// <summary>
/// The offers library's reader against the platform's, on a source's configuration. It should take at most four times
/// as long, and ten times the text should take about ten times the time.
/// </summary>
public class OffersJsonBenchmarks
{
    private string _json = "";

    [Params(10, 100)]
    public int Kilobytes { get; set; }

    [GlobalSetup]
    public void WriteConfiguration()
    {
        var rewards = new Dictionary<string, object?>();
        var links = new Dictionary<string, object?>();
        var config = new { is_enabled = true, inactive_days = 7, rewards, cta_links = links };
        for (var i = 0; _json.Length < Kilobytes * 1024; i++)
        {
            rewards[$"install_{i}&level_{i}"] =
                new[] { new { type = "coins", amount = 500 + i }, new { type = "tickets", amount = 3 } };
            links[$"install_{i}"] = "https://example.com/offers/{source}/{event_id}?adid={adid}&campaign={campaign}";
            _json = JsonSerializer.Serialize(config);
        }
    }

    [Benchmark(Baseline = true)]
    public JsonValueKind Platform()
    {
        using var document = JsonDocument.Parse(_json);
        return document.RootElement.ValueKind;
    }

    [Benchmark]
    public object? Offers() => OffersJson.Parse(_json);
}
