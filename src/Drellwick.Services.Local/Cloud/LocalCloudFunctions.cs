using Drellwick.Services.Cloud;
using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Cloud;

/// <summary>Runs the offers backend's functions in this process, a frame after they are called.</summary>
internal sealed class LocalCloudFunctions : ICloudFunctions
{
    private readonly MainThread _mainThread;
    private readonly OffersBackend _offers;

    public LocalCloudFunctions(World world, PlayerDatabase database)
    {
        _mainThread = world.MainThread;
        _offers = new OffersBackend(Path.Combine(world.Options.ContentDirectory, "offers", "backend.json"), database);

        // No offer's provider is there to report back, so following its link stands for completing it.
        world.Presence.LinkFollowed += _offers.NoteOpenedLink;
    }

    public CloudFunction Named(string name) => async arguments =>
    {
        await _mainThread.NextFrame();
        return name switch
        {
            "GetUserData" => _offers.GetUserData(arguments),
            "RewardClaimed" => _offers.RewardClaimed(arguments),
            _ => throw new InvalidOperationException($"There is no function named \"{name}\"."),
        };
    };
}
