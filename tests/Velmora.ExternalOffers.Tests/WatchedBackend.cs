using Drellwick.Services.Cloud;
using Velmora.ExternalOffers.Configs;

namespace Velmora.ExternalOffers.Tests;

/// <summary>Stands before the real backend: notes each call, and can fail it or answer in its place.</summary>
internal sealed class WatchedBackend : ICloudFunctions
{
    private ICloudFunctions? _real;

    /// <summary>Each call as its name, a blank and its arguments in JSON.</summary>
    public List<string> Calls { get; } = [];

    public Fault Fault { get; set; } = Faults.None;

    /// <summary>The JSON to answer with.</summary>
    public string? Reply { get; set; }

    public void Wrap(World world)
    {
        _real = world.Services.Get<ICloudFunctions>();
        world.Services.Add<ICloudFunctions>(this);
    }

    public CloudFunction Named(string name) => async arguments =>
    {
        Calls.Add($"{name} {OffersJson.Serialize(arguments)}");
        var answer = await Fault.Before(() => _real!.Named(name)(arguments));
        return Reply is null ? answer : OffersJson.Parse(Reply);
    };
}
