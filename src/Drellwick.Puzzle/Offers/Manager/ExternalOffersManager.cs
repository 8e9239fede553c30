using CoreGame;
using Harbix;
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Manager;

/// <summary>
/// The game's side of the offers. It starts the library once the remote configuration and the attribution id are
/// known, in whichever order they come, and from then on stands between the library and <see cref="GameActions"/>.
/// Whatever goes wrong on either side, the puzzle plays on.
/// </summary>
/// <param name="config">Without it the offers stay off for the whole run.</param>
public sealed partial class ExternalOffersManager(ExternalOfferConfigData? config) : Component
{
    private readonly ExternalOfferConfigData? _config = config;
    private VelmoraExternalOffers? _sdk;
    private ExternalOffersAnalytics? _analytics;
    private bool _initStarted;
    private bool _remoteConfigApplied;
    private GameActions.SdkInfo? _sdkInfo;

    static ExternalOffersManager() => StaticState.ResetWithWorld(() => (Instance, DebugLogSink) = (null, null));

    public static ExternalOffersManager? Instance { get; private set; }

    /// <summary>Set it to be told why an offer did or did not show.</summary>
    public static Action<string>? DebugLogSink { get; set; }

    /// <summary>For the steps that only a manager with a configuration ever reaches.</summary>
    private ExternalOfferConfigData Config => _config ?? throw new InvalidOperationException("The offers are off.");

    protected override void WhenCreated()
    {
        if (Instance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.KeepAcrossScenes();
        if (_config is null)
        {
            Enabled = false;
            return;
        }

        GameActions.RemoteConfigReady += OnRemoteConfigReady;
        GameActions.SdksReady += OnSdksReady;
        GameActions.ExtensionPointsReady += OnExtensionPointsReady;
        GameActions.RequestSessionEndPopup = TryShowOfferAtSessionEnd;
        GameActions.RequestLevelUpPopup = TryShowOfferAtLevelUp;
        World.Scenes.Loaded += OnSceneLoaded;
        World.Presence.FocusChanged += OnFocusChanged;
        World.Presence.PauseChanged += OnPauseChanged;
        ReplayMissedSignals();
    }

    protected override void WhenDestroyed()
    {
        GameActions.RemoteConfigReady -= OnRemoteConfigReady;
        GameActions.SdksReady -= OnSdksReady;
        GameActions.ExtensionPointsReady -= OnExtensionPointsReady;
        World.Scenes.Loaded -= OnSceneLoaded;
        World.Presence.FocusChanged -= OnFocusChanged;
        World.Presence.PauseChanged -= OnPauseChanged;

        // Taking a delegate away leaves one that a newer manager has put in its place.
        GameActions.RequestSessionEndPopup -= TryShowOfferAtSessionEnd;
        GameActions.RequestLevelUpPopup -= TryShowOfferAtLevelUp;
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void Log(string message) => Quietly.Run(() => DebugLogSink?.Invoke($"[ExternalOffers] {message}"));

    private void ReplayMissedSignals()
    {
        if (GameActions.LastRemoteConfigReader is { } reader)
        {
            OnRemoteConfigReady(reader);
        }

        OnSdksReady(GameActions.LastSdkInfo);
        if (GameActions.ExtensionPointsReadyFired)
        {
            OnExtensionPointsReady();
        }
    }

    private void OnRemoteConfigReady(Func<string, string?> reader)
    {
        if (!_remoteConfigApplied)
        {
            Config.ApplyRemoteConfig(reader);
            _remoteConfigApplied = true;
            TryInitialize();
        }
    }

    private void OnSdksReady(GameActions.SdkInfo? info)
    {
        if (!string.IsNullOrEmpty(info?.Adid))
        {
            _sdkInfo = info;
            TryInitialize();
        }
    }

    private void OnExtensionPointsReady()
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(RefreshSceneRootsNextFrame());
        }
    }

    private void TryInitialize()
    {
        if (_initStarted || !_remoteConfigApplied)
        {
            return;
        }

        if (!Config.GetIsEnabled())
        {
            Log("The master switch is off, so the library is not started.");
        }
        else if (_sdkInfo is not null)
        {
            InitializeNow(_sdkInfo);
        }
    }
}
