namespace Velmora.ExternalOffers;

/// <summary>Where the library reads its configuration. Null and the empty text both mean "not set".</summary>
public interface IRemoteConfigProvider
{
    string? GetConfigValue(string key);
}
