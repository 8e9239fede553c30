namespace Velmora.ExternalOffers.Configs;

/// <summary>Where popups and widgets are downloaded from: a storage bucket or a code repository.</summary>
/// <remarks>Not a record, whose text form would print the token.</remarks>
public sealed class OffersAssetsSettings
{
    internal const string DefaultCatalogFile = "catalog_live.json";
    internal const string DefaultBranch = "main";

    public bool UseAddressables { get; init; }

    public string? Backend { get; init; }

    public string? R2BaseUrl { get; init; }

    public string? R2BasePath { get; init; }

    public string? R2CatalogFile { get; init; } = DefaultCatalogFile;

    public string? GitHubOwner { get; init; }

    public string? GitHubRepo { get; init; }

    public string? GitHubBranch { get; init; } = DefaultBranch;

    public string? GitHubBasePath { get; init; }

    public string? GitHubCatalogFile { get; init; } = DefaultCatalogFile;

    /// <summary>A secret: never log or show it.</summary>
    public string? GitHubToken { get; init; }

    /// <summary>Asset addresses, by "source.event".</summary>
    public IReadOnlyDictionary<string, string>? PopupAddresses { get; init; }

    /// <inheritdoc cref="PopupAddresses"/>
    public IReadOnlyDictionary<string, string>? WidgetAddresses { get; init; }
}
