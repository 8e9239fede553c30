namespace Drellwick.Services.Ads;

/// <summary>What an impression earned, in millionths of a unit of the currency.</summary>
public readonly record struct AdValue(long Millionths, string CurrencyCode);

/// <summary>The service of small ads that sit among the game's own UI.</summary>
public interface INativeAds
{
    /// <summary>Makes an object an ad that fills its rectangle, and loads by itself once it is active.</summary>
    INativeAd AttachTo(SceneObject target);
}

public interface INativeAd
{
    event Action? Loaded;

    /// <summary>Raised with the reason.</summary>
    event Action<string>? LoadFailed;

    event Action? Seen;

    event Action? Clicked;

    event Action<AdValue>? Paid;
}
