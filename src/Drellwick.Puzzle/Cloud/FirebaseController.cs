/*
 * Runs the start of the cloud services from the first frame. StartUp begins the dependency check
 * and then waits on flags that asynchronous methods set. A successful check begins the
 * configuration fetch and the sign-in, and neither waits for the other. A player who already has
 * an id skips the anonymous sign-in; either way, being signed in starts the reading of the record.
 * Once both have ended, or the wait runs out, the game is told once that configuration can be
 * read.
 */
using Drellwick.Puzzle.Analytics;
using Drellwick.Services;
using Drellwick.Services.Analytics;
using Drellwick.Services.Attribution;
using Drellwick.Services.Cloud;
using Harbix;

namespace Drellwick.Puzzle.Cloud;

/// <summary>Starts the cloud services and signs the player in; after that it is how the game reaches them.</summary>
public sealed partial class FirebaseController(FirebaseRealtimeDB realtimeDB, FirebaseEventsSender eventsSender)
    : SoleComponent<FirebaseController>
{
    private const int MaxSignInAttempts = 3;
    /// <summary>
    /// Seconds of real time that StartUp gives sign-in and configuration together. A single
    /// configuration step may take 15, so readiness can be announced before activation has ended.
    /// </summary>
    private const double ReadinessLimitSeconds = 12;

    private bool _isFirebaseInitialized;
    /// <summary>
    /// Set by success and by final failure alike, so a failed sign-in does not hold StartUp until
    /// its limit.
    /// </summary>
    private bool _signInResolved;
    private bool _remoteConfigReadyFired;
    private int _signInAttempts;

    /// <summary>The backend cannot be used, so nothing else will start in this run.</summary>
    public event Action? DependencyCheckFailed;

    /// <summary>The last attempt to sign in has failed, so the record will not be read in this run.</summary>
    public event Action? SignInFailed;

    public FirebaseRealtimeDB FirebaseRealtimeDB { get; } = realtimeDB;

    public FirebaseEventsSender FirebaseEventsSender { get; } = eventsSender;

    public bool IsImmersiveAdsEnabled() => IsActiveAndEnabled;

    public void SyncAdjustWithFirebase() => _ = ServiceCall.Succeeds("Reporting the attribution ids", async () =>
    {
        var attribution = World.Services.Get<IAttribution>();
        var advertisingId = await attribution.GetAdvertisingIdAsync();
        var ids = UserAdidEvent.Parameters(await attribution.GetAttributionIdAsync(), advertisingId);
        World.Services.Get<ICloudAnalytics>().LogEvent(UserAdidEvent.Name, ids);
    });

    protected override void FirstFrame() => StartRoutine(StartUp());

    /// <summary>
    /// Looks through wrappers first, so the innermost exception decides: an AggregateException
    /// around a SignInException gives that exception's own error.
    /// </summary>
    private static SignInError ErrorOf(Exception failure) => failure switch
    {
        { InnerException: { } inner } => ErrorOf(inner),
        SignInException known => known.Error,
        _ => SignInError.Unknown,
    };

    private IEnumerator<Wait> StartUp()
    {
        CheckDependencies();
        yield return Wait.Until(() => _isFirebaseInitialized);

        AdjustAnalyticController.Instance.Init();
        var waitingSince = World.Clock.RealTime;
        yield return Wait.Until(() =>
            (_signInResolved && _remoteConfigsActivated)
            || World.Clock.RealTime - waitingSince > ReadinessLimitSeconds);

        FireRemoteConfigReadyOnce();
    }

    private async void CheckDependencies()
    {
        // Stays Unavailable if the check ends without assigning it, so a failed check takes the
        // same path as a bad answer.
        var status = DependencyStatus.Unavailable;
        await ServiceCall.Succeeds(
            "The dependency check",
            async () => status = await World.Services.Get<ICloudApp>().CheckDependenciesAsync());
        if (status != DependencyStatus.Available)
        {
            // The initialized flag stays false on this path, so StartUp never gets past its first
            // wait.
            DependencyCheckFailed?.Invoke();
            return;
        }

        _isFirebaseInitialized = true;
        FetchRemoteConfigs();

        var auth = World.Services.Get<IAuthentication>();
        if (auth.CurrentUserId is { } userId)
        {
            MarkSignedIn(userId);
        }
        else
        {
            SignInAnonymously(auth);
        }
    }

    /// <summary>
    /// Calls itself again after a network error. With a limit of 3, failures one and two retry and
    /// the third goes to the last handler, where other kinds of error go at once.
    /// </summary>
    private async void SignInAnonymously(IAuthentication auth)
    {
        _signInAttempts++;
        try
        {
            MarkSignedIn(await auth.SignInAnonymouslyAsync());
        }
        catch (Exception failure)
            when (ErrorOf(failure) == SignInError.NetworkRequestFailed && _signInAttempts < MaxSignInAttempts)
        {
            SignInAnonymously(auth);
        }
        catch (Exception failure)
        {
            MarkSignInFailed(failure is OperationCanceledException ? "Canceled" : ErrorOf(failure).ToString());
        }
    }

    private void MarkSignedIn(string userId)
    {
        GameActions.BackendSignInError = null;
        GameActions.BackendSignedIn = true;
        _signInResolved = true;
        FirebaseRealtimeDB.FetchData(userId);
    }

    private void MarkSignInFailed(string error)
    {
        Log.Error($"Signing in failed: {error}");
        GameActions.BackendSignInError = error;
        _signInResolved = true;
        SignInFailed?.Invoke();
    }

    private void FireRemoteConfigReadyOnce()
    {
        if (!_remoteConfigReadyFired)
        {
            _remoteConfigReadyFired = true;
            GameActions.FireRemoteConfigReady(ReadRemoteString);
        }
    }
}
