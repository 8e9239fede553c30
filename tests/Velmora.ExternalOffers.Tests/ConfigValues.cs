/*
 * Answers remote config lookups from a dictionary, with null for absent keys.
 */
namespace Velmora.ExternalOffers.Tests;

internal sealed class ConfigValues : Dictionary<string, string>, IRemoteConfigProvider
{
    public string? GetConfigValue(string key) => this.GetValueOrDefault(key);
}
