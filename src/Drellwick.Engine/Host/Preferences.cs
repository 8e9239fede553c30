using System.Globalization;

namespace Drellwick.Engine.Host;

/// <summary>Where preferences last between runs. A write is durable when it returns; a failed one is logged.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, string> ReadAll();

    void Write(string key, string value);
}

/// <summary>
/// Small values kept by key on this computer. Every change is stored at once; there is nothing to flush.
/// </summary>
public sealed class Preferences(IPreferenceStore store)
{
    private readonly Dictionary<string, string> _values = new(store.ReadAll());

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _values[key] = value;
        store.Write(key, value);
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
