/*
 * Holds what the offer sources have in common: a switch, two limits and the rewards of each event,
 * as defaults and as runtime values. ReadRuntime fills the runtime values from the remote JSON,
 * the getters merge both layers, and ToJson writes the result. Subclasses add their links through
 * ReadLinks and AppendLinks, which are called after the shared members.
 */
using System.Text;
using System.Text.Json;
using static CoreGame.ConfigReading;

namespace CoreGame;

/// <summary>The settings of one offer source. The sources differ only in how they name their links.</summary>
public abstract class OfferSourceConfigData(string remoteKey) : RemoteTunedAsset(remoteKey)
{
    public bool defaultIsEnabled { get; init; } = true;
    public int defaultInactiveDays { get; init; } = 7;
    public int defaultMaxCountPerSession { get; init; } = 3;
    public IReadOnlyList<RewardGroup> defaultRewards { get; init; } = [];

    public int runtimeIsEnabled { get; private set; } = NotSet;
    public int runtimeInactiveDays { get; private set; } = NotSet;
    public int runtimeMaxCountPerSession { get; private set; } = NotSet;
    public IReadOnlyList<RewardGroup> runtimeRewards { get; private set; } = [];

    public bool GetIsEnabled() => Merge(runtimeIsEnabled, defaultIsEnabled);

    public int GetInactiveDays() => Merge(runtimeInactiveDays, defaultInactiveDays);

    public int GetMaxCountPerSession() => Merge(runtimeMaxCountPerSession, defaultMaxCountPerSession);

    /// <summary>
    /// The layers are not merged group by group: a single remote group hides all the default
    /// groups.
    /// </summary>
    public IReadOnlyList<RewardGroup> GetRewards() => Merge(runtimeRewards, defaultRewards);

    /// <summary>The merged settings as the library's text for this source.</summary>
    public string ToJson(bool masterEnabled)
    {
        var sb = new StringBuilder();
        // The source is written as enabled only if the master switch and its own are both on.
        // Groups without a key and items without a type are left out.
        sb.OpenWithFlag("is_enabled", masterEnabled && GetIsEnabled())
            .AppendKey("inactive_days").AppendNumber(GetInactiveDays())
            .AppendKey("max_count_per_session").AppendNumber(GetMaxCountPerSession())
            .AppendKey("rewards")
            .AppendObject(GetRewards().Where(group => group.eventKey != ""), group => group.eventKey, AppendItems);
        // The object is still open here, so a subclass must write whole members, each with its
        // leading comma, and must not close it.
        AppendLinks(sb);
        return sb.Append('}').ToString();

        void AppendItems(RewardGroup group) => sb.AppendArray(group.items.Where(item => item.type != ""), AppendItem);

        void AppendItem(RewardItem item) =>
            sb.Append("{\"type\":").AppendString(item.type).AppendKey("amount").AppendNumber(item.amount).Append('}');
    }

    /// <summary>
    /// Sealed so that a subclass can extend the parse only through ReadLinks and the shared members
    /// keep their order.
    /// </summary>
    protected sealed override void ReadRuntime(JsonElement root)
    {
        runtimeIsEnabled = ReadFlag(root.Member("is_enabled"));
        runtimeInactiveDays = ReadInt(root.Member("inactive_days"));
        runtimeMaxCountPerSession = ReadInt(root.Member("max_count_per_session"));

        // All the groups or none: the library claims, without paying, a reward whose group is missing.
        runtimeRewards =
            [.. Members(root.Member("rewards")).Select(group => new RewardGroup(group.Name, [.. ReadItems(group)]))];
        // Reached only if all above could be read: an amount of "5" in quotes throws first, and
        // both the rewards and the links then keep their former values.
        ReadLinks(root);
    }

    protected abstract void ReadLinks(JsonElement root);

    protected abstract void AppendLinks(StringBuilder sb);

    /// <summary>
    /// Runs lazily, while the caller builds its list, so a bad amount surfaces there. Items without
    /// a type are skipped; one without an amount counts as 0.
    /// </summary>
    private static IEnumerable<RewardItem> ReadItems(JsonProperty group)
    {
        foreach (var item in Elements(group.Value))
        {
            if (ReadStr(item.Member("type")) is { Length: > 0 } type)
            {
                yield return new RewardItem(type, item.Member("amount")?.GetInt64() ?? 0);
            }
        }
    }

    /// <param name="eventKey">An event id, or several joined by "&amp;" when all of them must be completed.</param>
    public sealed record RewardGroup(string eventKey, IReadOnlyList<RewardItem> items);

    public sealed record RewardItem(string type, long amount);
}
