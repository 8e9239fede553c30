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
    private ISet<string>? _held;

    public bool Has(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void SetString(string key, string value)
    {
        _values[key] = value;
        if (_held is { } held)
        {
            held.Add(key);
        }
        else
        {
            store.Write(key, value);
        }
    }

    /// <summary>
    /// Runs <paramref name="changes"/> without storing what it sets, for a caller that stores it together with
    /// something else: the keys that it sets are added to <paramref name="held"/>. Their new values read back at once.
    /// </summary>
    public void Hold(ISet<string> held, Action changes)
    {
        var outer = _held;
        _held = held;
        try
        {
            changes();
        }
        finally
        {
            _held = outer;
        }
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
