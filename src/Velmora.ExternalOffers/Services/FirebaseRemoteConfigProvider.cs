using Drellwick.Services.Cloud;

namespace Velmora.ExternalOffers.Services;

/// <summary>Reads the cloud's remote configuration. When that cannot be reached, nothing is set.</summary>
public sealed class FirebaseRemoteConfigProvider : IRemoteConfigProvider
{
    public string? GetConfigValue(string key)
    {
        try
        {
            return string.IsNullOrEmpty(key) ? null : World.Current.Services.Get<IRemoteConfig>().GetValue(key).Text;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
