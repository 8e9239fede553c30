using Drellwick.Services.Analytics;

namespace Drellwick.Services.Attribution;

/// <summary>An event that the attribution service knows by its token. A purchase also says what was paid.</summary>
public sealed record AttributionEvent(string Token)
{
    public IReadOnlyList<EventParameter> PartnerParameters { get; init; } = [];

    public double? Revenue { get; init; }

    public string? Currency { get; init; }

    public string? TransactionId { get; init; }

    public string? ProductId { get; init; }

    public string? PurchaseToken { get; init; }
}
