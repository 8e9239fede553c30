namespace Drellwick.Services.Assets;

/// <summary>A web request that is about to be sent. Its headers go to this URL alone, never along a redirect.</summary>
public sealed class AssetRequest(string url)
{
    public string Url => url;

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
}
