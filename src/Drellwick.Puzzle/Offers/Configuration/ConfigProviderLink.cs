using Velmora.ExternalOffers;

namespace CoreGame;

/// <summary>One link of the provider chain: it answers one key from an asset and passes on the rest.</summary>
public abstract class ConfigProviderLink<TAsset>(string ownKey, TAsset? so, IRemoteConfigProvider? fallback)
    : IRemoteConfigProvider
    where TAsset : RemoteTunedAsset
{
    private readonly TAsset? _so = so;
    private readonly IRemoteConfigProvider? _fallback = fallback;

    public string? GetConfigValue(string key) =>
        key == ownKey && _so is not null ? TextOf(_so) : _fallback?.GetConfigValue(key);

    protected abstract string TextOf(TAsset asset);
}
