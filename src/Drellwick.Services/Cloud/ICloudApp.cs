namespace Drellwick.Services.Cloud;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The cloud backend as a whole. Its other services are used only once it has been found available.</summary>
public interface ICloudApp
{
    Task<DependencyStatus> CheckDependenciesAsync();
}
