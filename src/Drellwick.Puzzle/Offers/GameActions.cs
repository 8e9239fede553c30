namespace Harbix;

/// <summary>
/// The hooks through which the game and the offers meet, so that neither holds the other. Each readiness fact is
/// stored before its event is raised: whoever subscribes late replays it from the stored value.
/// </summary>
public static class GameActions
{
    static GameActions() => StaticState.ResetWithWorld(() =>
    {
        (RemoteConfigReady, LastRemoteConfigReader) = (null, null);
        (SdksReady, LastSdkInfo) = (null, null);
        (BackendSignedIn, BackendSignInError) = (false, null);
        (GrantSoftCurrency, GrantSkipTickets, StoreTogether) = (null, null, null);
        (IsPopupOpen, GetWidgetRoot, GetCurrentLevel, SetAppOpenAdSuppressed) = (null, null, null, null);
        (ExtensionPointsReady, ExtensionPointsReadyFired) = (null, false);
        (RequestSessionEndPopup, RequestLevelUpPopup) = (null, null);
    });

    /// <summary>Carries a reader that gives a remote key's present text, or null when it has none.</summary>
    public static event Action<Func<string, string?>>? RemoteConfigReady;

    public static event Action<SdkInfo>? SdksReady;

    /// <summary>The game has filled the grants and the three questions below.</summary>
    public static event Action? ExtensionPointsReady;

    public static Func<string, string?>? LastRemoteConfigReader { get; private set; }

    public static SdkInfo? LastSdkInfo { get; private set; }

    public static bool ExtensionPointsReadyFired { get; private set; }

    public static bool BackendSignedIn { get; set; }

    public static string? BackendSignInError { get; set; }

    public static Action<long>? GrantSoftCurrency { get; set; }

    public static Action<long>? GrantSkipTickets { get; set; }

    /// <summary>
    /// Runs changes, grants among them, and stores all that they write, the game's and the offers' own, as one: all of
    /// it lasts, or none.
    /// </summary>
    public static Action<Action>? StoreTogether { get; set; }

    public static Func<bool>? IsPopupOpen { get; set; }

    public static Func<SceneObject?>? GetWidgetRoot { get; set; }

    /// <summary>The level number that the player sees, from 1; 0 before there is any game data.</summary>
    public static Func<int>? GetCurrentLevel { get; set; }

    public static Action<bool>? SetAppOpenAdSuppressed { get; set; }

    public static Func<bool>? RequestSessionEndPopup { get; set; }

    public static Func<bool>? RequestLevelUpPopup { get; set; }

    public static void FireRemoteConfigReady(Func<string, string?> readString)
    {
        LastRemoteConfigReader = readString;
        RemoteConfigReady?.Invoke(readString);
    }

    public static void FireSdksReady(SdkInfo info)
    {
        LastSdkInfo = info;
        SdksReady?.Invoke(info);
    }

    public static void FireExtensionPointsReady()
    {
        ExtensionPointsReadyFired = true;
        ExtensionPointsReady?.Invoke();
    }

    public static bool TryRequestSessionEndPopup() => TryRequest(RequestSessionEndPopup);

    public static bool TryRequestLevelUpPopup() => TryRequest(RequestLevelUpPopup);

    private static bool TryRequest(Func<bool>? request)
    {
        try
        {
            return request?.Invoke() ?? false;
        }
        catch (Exception)
        {
            // Whatever is wrong with an offer, the round must go on.
            return false;
        }
    }

    /// <summary>What attribution knows of this install. The optional members are null if they came too late.</summary>
    public sealed class SdkInfo
    {
        public required string Adid { get; init; }

        public string? AdvertisingId { get; init; }

        public required string AppToken { get; init; }

        public string? NetworkName { get; init; }

        public string? Campaign { get; init; }
    }
}
