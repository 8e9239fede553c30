using Drellwick.Services.Cloud;

namespace Drellwick.Services.Local.Cloud;

/// <summary>The local backend depends on the data folder alone, and that is open before any world exists.</summary>
internal sealed class LocalCloudApp(World world) : ICloudApp
{
    public async Task<DependencyStatus> CheckDependenciesAsync()
    {
        await world.MainThread.NextFrame();
        return DependencyStatus.Available;
    }
}
