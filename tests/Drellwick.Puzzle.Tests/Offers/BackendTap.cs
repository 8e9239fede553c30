using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Tests.Offers;

/// <summary>The real offers backend, with a note of every call and room for a fault in front of it.</summary>
internal sealed class BackendTap : ICloudFunctions
{
    private ICloudFunctions _real = null!;

    public Fault Fault { get; set; } = Faults.None;

    /// <summary>Changes what the backend answers.</summary>
    public Func<object?, object?> Answer { get; init; } = answer => answer;

    public List<(string Name, IReadOnlyDictionary<string, object?> Request)> Calls { get; } = [];

    public IEnumerable<string> ClaimedIds => Calls.Where(call => call.Name == "RewardClaimed")
        .SelectMany(call => (IEnumerable<string>)call.Request["reward_ids"]!);

    public void Wrap(World world)
    {
        _real = world.Services.Get<ICloudFunctions>();
        world.Services.Add<ICloudFunctions>(this);
    }

    public CloudFunction Named(string name) => async request =>
    {
        Calls.Add((name, request));
        return Answer(await Fault.Before(() => _real.Named(name)(request)));
    };
}
