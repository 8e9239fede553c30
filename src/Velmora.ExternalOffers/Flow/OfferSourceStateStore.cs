using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.ExternalOffers.Flow;

/// <summary>
/// What is remembered about each source between runs. Keys and values are a stored format: changing either makes
/// every player new to every source. A value that cannot be read counts as absent.
/// </summary>
internal sealed class OfferSourceStateStore(Preferences preferences)
{
    private const string KeyPrefix = "oeo_";
    private const string KeyNamespace = "velmora.external_offers.v1.";
    private const string FieldHasSeenPopup = "has_seen_popup";
    private const string FieldLastInteraction = "last_interaction";
    private const int KeyDigestBytes = 16;

    public static DateTime Never => DateTime.MinValue;

    public bool GetHasSeenPopup(string source) => ReadValue(DeriveKey(source, FieldHasSeenPopup)) == "1";

    public void SetHasSeenPopup(string source, bool seen) =>
        WriteValue(DeriveKey(source, FieldHasSeenPopup), seen ? "1" : "0");

    /// <summary>When the source was first met or its link last opened, or <see cref="Never"/>.</summary>
    public DateTime GetLastInteractionUtc(string source) =>
        long.TryParse(ReadValue(DeriveKey(source, FieldLastInteraction)), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : Never;

    public void SetLastInteractionUtc(string source, DateTime utc) =>
        WriteValue(DeriveKey(source, FieldLastInteraction), utc.Ticks.ToString(CultureInfo.InvariantCulture));

    private static string DeriveKey(string source, string field)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{KeyNamespace}{source}.{field}"));
        return KeyPrefix + Convert.ToHexStringLower(digest, 0, KeyDigestBytes);
    }

    private string? ReadValue(string key) =>
        preferences.GetString(key) is { Length: > 0 } stored && Base64.IsValid(stored)
            ? Encoding.UTF8.GetString(Convert.FromBase64String(stored))
            : null;

    private void WriteValue(string key, string text) =>
        preferences.SetString(key, Convert.ToBase64String(Encoding.UTF8.GetBytes(text)));
}
