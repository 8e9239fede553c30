/*
 * Turns calls for the player's data and for confirming claimed rewards into cloud function
 * requests, and the loosely typed reply into a UserInfoResponse. Each request starts from
 * NewRequest, which carries adid and app_id. Replies pass through AsDict, AsList and AsString,
 * which give an empty or null result for a wrong shape instead of throwing; a failed cloud call
 * itself is not caught and reaches the caller.
 */
using System.Collections;
using System.Globalization;
using Drellwick.Services.Cloud;
using Velmora.ExternalOffers.Core;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Velmora.ExternalOffers.Services;

/// <summary>
/// Reaches the backend through cloud functions. Whatever part of a reply has the wrong shape is dropped.
/// </summary>
public sealed class ExternalOffersTransport(string? appId) : IExternalOffersTransport
{
    private const string GetUserDataFunctionName = "GetUserData";
    private const string RewardClaimedFunctionName = "RewardClaimed";

    /// <summary>
    /// The functions are looked up as the object is built, so World.Current and its cloud service
    /// must be available by then.
    /// </summary>
    private readonly CloudFunction _getUserDataFunction = Function(GetUserDataFunctionName);
    private readonly CloudFunction _rewardClaimedFunction = Function(RewardClaimedFunctionName);
    private readonly string? _appId = appId;

    public async Task<UserInfoResponse?> GetUserDataAsync(string? adid, AttributionInfo? attribution)
    {
        var request = NewRequest(adid);
        foreach (var (name, value) in attribution?.KnownFields ?? [])
        {
            request[name] = value;
        }

        return ParseUserInfoResponse(await _getUserDataFunction(request));
    }

    public async Task NotifyRewardClaimedAsync(string? adid, IReadOnlyList<string>? rewardIds, int? daysSinceInstall)
    {
        if (rewardIds is null or [])
        {
            return;
        }

        var request = NewRequest(adid);
        request["reward_ids"] = rewardIds.ToList();
        // An unknown number of days is left out of the request, not sent as null; 0 is sent.
        if (daysSinceInstall is { } days)
        {
            request["days_since_install"] = days;
        }

        await _rewardClaimedFunction(request);
    }

    private static CloudFunction Function(string name) => World.Current.Services.Get<ICloudFunctions>().Named(name);

    /// <summary>
    /// A null reply yields empty lists and null texts, never a null response. Entries without a
    /// source or a reward id are dropped, but one that lacks only its event id is kept.
    /// </summary>
    private static UserInfoResponse ParseUserInfoResponse(object? data)
    {
        var reply = AsDict(data);
        return new UserInfoResponse
        {
            NetworkId = AsString(reply, "network_id"),
            AssetToken = AsString(reply, "asset_token"),
            ActiveEvents =
            [
                .. AsList(reply, "active_events")
                    .Select(item => new ActiveEventData(AsString(item, "source") ?? "", AsString(item, "event_id")))
                    .Where(active => active.Source.Length > 0),
            ],
            EligibleRewards =
            [
                .. AsList(reply, "eligible_rewards")
                    .Select(item => new EligibleReward(
                        AsString(item, "reward_id") ?? "", AsString(item, "source"), AsString(item, "event_id")))
                    .Where(reward => reward.RewardId.Length > 0),
            ],
        };
    }

    /// <summary>A map of any kind, by the text of its keys. Anything else has no members.</summary>
    private static IReadOnlyDictionary<string, object?> AsDict(object? value) => value switch
    {
        IReadOnlyDictionary<string, object?> members => members,
        IDictionary map => map.Keys.Cast<object>()
            .GroupBy(key => string.Create(CultureInfo.InvariantCulture, $"{key}"))
            .ToDictionary(keys => keys.Key, keys => map[keys.Last()]),
        _ => new Fields(),
    };

    /// <summary>
    /// Text only: a number such as 42 is not converted and counts as missing, so a numeric
    /// reward_id drops its reward.
    /// </summary>
    private static string? AsString(IReadOnlyDictionary<string, object?> members, string key) =>
        members.GetValueOrDefault(key) as string;

    /// <summary>
    /// An item that is no map becomes an empty one, which the length checks in
    /// ParseUserInfoResponse then drop.
    /// </summary>
    private static IEnumerable<IReadOnlyDictionary<string, object?>> AsList(
        IReadOnlyDictionary<string, object?> members, string key) =>
        members.GetValueOrDefault(key) is IList items ? items.Cast<object?>().Select(AsDict) : [];

    private Fields NewRequest(string? adid) => new() { ["adid"] = adid, ["app_id"] = _appId };
}
