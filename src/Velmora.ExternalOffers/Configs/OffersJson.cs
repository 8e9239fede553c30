global using JsonMembers = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Velmora.ExternalOffers.Configs;

/// <summary>
/// The library's own JSON. A value is null, a bool, a long, a double, a string, a list of values, or an object's
/// members in the order in which their keys first appear. A getter gives its fallback for a member of another kind.
/// </summary>
internal static partial class OffersJson
{
    public static string? GetString(JsonMembers? members, string key, string? fallback = null) =>
        Get(members, key) as string ?? fallback;

    public static bool GetBool(JsonMembers? members, string key, bool fallback = false) =>
        Get(members, key) as bool? ?? fallback;

    public static int GetInt(JsonMembers? members, string key, int fallback = 0) =>
        AsInt(Get(members, key)) ?? fallback;

    public static long GetLong(JsonMembers? members, string key, long fallback = 0) => Get(members, key) switch
    {
        long whole => whole,
        double real => (long)real,
        _ => fallback,
    };

    public static float GetFloat(JsonMembers? members, string key, float fallback = 0) => Get(members, key) switch
    {
        long whole => whole,
        double real => (float)real,
        _ => fallback,
    };

    public static List<object?>? GetArray(JsonMembers? members, string key) => Get(members, key) as List<object?>;

    public static JsonMembers? GetObject(JsonMembers? members, string key) => Get(members, key) as JsonMembers;

    /// <summary>An integer's low 32 bits, or a double truncated and clamped; null for anything else.</summary>
    public static int? AsInt(object? value) => value switch
    {
        long whole => unchecked((int)whole),
        double real => (int)real,
        _ => null,
    };

    private static object? Get(JsonMembers? members, string key) => members?.GetValueOrDefault(key);
}
