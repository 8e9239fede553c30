namespace Velmora.ExternalOffers.Core;

/// <summary>Where the install came from.</summary>
public sealed record AttributionInfo(string? InstallCountry, string? NetworkName, string? Campaign)
{
    public bool HasAny => KnownFields.Any();

    /// <summary>The fields that are not empty, under the names that both the backend and the links use.</summary>
    internal IEnumerable<(string Name, string Value)> KnownFields =>
        new (string Name, string Value)[]
        {
            ("install_country", InstallCountry ?? ""),
            ("network_name", NetworkName ?? ""),
            ("campaign", Campaign ?? ""),
        }.Where(known => known.Value.Length > 0);
}
