namespace Drellwick.Services.Assets;

/// <summary>One hold on a loaded asset, which stays in memory until every hold on it has been released.</summary>
public interface IAssetLease
{
    Template Template { get; }

    /// <summary>Only the first call counts.</summary>
    void Release();
}
