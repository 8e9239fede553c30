using System.Globalization;
using System.Text.Json;

namespace CoreGame;

/// <summary>
/// Settings in two layers: a default that the designers set, and a runtime value from one remote JSON text. The
/// runtime value wins when it is set: a number or flag that is not negative, a text or list that is not empty.
/// </summary>
public abstract class RemoteTunedAsset(string remoteKey)
{
    /// <summary>The remote text as it arrived. Like the next two members, it is only for inspection.</summary>
    public string runtimeRawJson { get; private set; } = "";

    public string? lastFetchTime { get; private set; }

    public bool isFetchedFromFirebase { get; private set; }

    /// <param name="read">Gives the text of a remote key, or null.</param>
    public virtual void ApplyRemoteConfig(Func<string, string?>? read)
    {
        if (read is null)
        {
            return;
        }

        runtimeRawJson = read(remoteKey) ?? "";
        if (runtimeRawJson.Length > 0)
        {
            TryParseRuntime(runtimeRawJson);
        }

        isFetchedFromFirebase = true;
        lastFetchTime = World.Current.Clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
    }

    /// <summary>Fills the runtime layer up to the first member that cannot be read; false if there is one.</summary>
    public bool TryParseRuntime(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            ReadRuntime(document.RootElement);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    protected static int Merge(int runtime, int fallback) => runtime >= 0 ? runtime : fallback;

    protected static bool Merge(int runtime, bool fallback) => runtime >= 0 ? runtime == 1 : fallback;

    protected static string Merge(string? runtime, string fallback) => runtime is { Length: > 0 } ? runtime : fallback;

    protected static IReadOnlyList<T> Merge<T>(IReadOnlyList<T> runtime, IReadOnlyList<T> fallback) =>
        runtime.Count > 0 ? runtime : fallback;

    protected abstract void ReadRuntime(JsonElement root);
}
