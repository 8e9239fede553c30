namespace Drellwick.Services.Attribution;

/// <summary>What one ad impression earned, and the ad service that says so.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency)
{
    public string? Network { get; init; }

    public string? Unit { get; init; }

    public string? Placement { get; init; }
}
