namespace Drellwick.Services.Ads;

/// <summary>One loaded ad: whose it is, and what showing it earns in US dollars.</summary>
public sealed record AdInfo(string UnitId, string Format, string Network, string Placement, double Revenue);
