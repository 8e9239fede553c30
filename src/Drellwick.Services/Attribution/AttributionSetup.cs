namespace Drellwick.Services.Attribution;

/// <summary>The domains to report to, in order of preference, for regions whose data must stay at home.</summary>
public sealed record UrlStrategy(IReadOnlyList<string> Domains, bool UsesSubdomains, bool KeepsDataResident);

public sealed class AttributionSetup
{
    public required string AppToken { get; init; }

    public bool IsProduction { get; init; }

    public bool SendsInBackground { get; init; }

    public bool OpensDeferredLinks { get; init; }

    public bool LogsVerbosely { get; init; }

    public UrlStrategy? UrlStrategy { get; init; }
}
