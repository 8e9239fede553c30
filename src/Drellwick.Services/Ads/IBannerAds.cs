namespace Drellwick.Services.Ads;

/// <param name="Edge">The point of the play column that the banner rests against: one of <see cref="Anchor"/>.</param>
/// <param name="Background">What shows where the ad does not fill the banner.</param>
/// <param name="RefreshesItself">When false, the banner keeps its ad until another is loaded into it.</param>
/// <param name="Extras">Further options, by the names that the ad service gives them.</param>
public sealed record BannerSetup(
    Vector2 Edge, Color Background, bool RefreshesItself, IReadOnlyDictionary<string, string> Extras);

/// <summary>Strips along an edge of the screen. A call that names a unit without a banner does nothing.</summary>
public interface IBannerAds
{
    /// <summary>Raised once for each ad, when it is first seen.</summary>
    event Action<AdInfo>? RevenuePaid;

    /// <summary>Makes a hidden banner and loads its first ad.</summary>
    void Create(string unitId, BannerSetup setup);

    void Load(string unitId);

    void Show(string unitId);

    void Hide(string unitId);
}
