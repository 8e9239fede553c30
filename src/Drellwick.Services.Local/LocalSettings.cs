/*
 * Answers lookups from the given values, with empty text for absent keys.
 */
namespace Drellwick.Services.Local;

internal sealed class LocalSettings(IReadOnlyDictionary<string, string> values) : ISettings
{
    public string GetText(string key) => values.GetValueOrDefault(key, "");
}
