using Drellwick.Services.Assets;

namespace Velmora.ExternalOffers.Assets;

/// <summary>Files in a code repository, unlocked by a token from the configuration.</summary>
/// <param name="endpoint">Serves a repository's raw files; a self-hosted service has its own.</param>
public sealed class GitHubAssetSource(
    string owner,
    string repo,
    string? branch,
    string? basePath,
    string? catalogFile,
    string? token,
    string endpoint = GitHubAssetSource.PublicEndpoint)
    : HostedAssetSource($"{endpoint}{owner}/{repo}/{branch}", basePath, catalogFile)
{
    private const string PublicEndpoint = "https://raw.githubusercontent.com/";
    private const string DefaultToken = "";

    private readonly string _token = token ?? DefaultToken;

    public override void Authorize(AssetRequest request) => Authorize(request, "token", _token);

    /// <summary>Does nothing: the backend's token is for the bucket.</summary>
    public override void SetToken(string? token)
    {
    }
}
