namespace Velmora.ExternalOffers;

internal static class Maps
{
    /// <summary>A new map with the entries of both. Where both have a key, <paramref name="over"/> wins.</summary>
    public static Dictionary<string, T> MergeOverrides<T>(
        IReadOnlyDictionary<string, T>? under, IReadOnlyDictionary<string, T>? over)
    {
        var merged = under?.ToDictionary() ?? [];
        foreach (var (key, value) in over?.AsEnumerable() ?? [])
        {
            merged[key] = value;
        }

        return merged;
    }
}
