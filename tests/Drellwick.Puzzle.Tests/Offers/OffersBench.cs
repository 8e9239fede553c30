/*
 * Runs the offers in a scene that holds the feedback layout but no game, so that a test decides
 * when each signal arrives. A test fills Remote and Level, then calls Start or fires the signals
 * one by one in an order of its own. Backend notes the calls to the cloud, and Paid notes what the
 * hooks were asked to pay.
 */
using CoreGame;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Offers.Manager;
using Drellwick.UiKit;
using Harbix;

namespace Drellwick.Puzzle.Tests.Offers;

/// <summary>The offers on the real services but without the game, whose signals and hooks the test supplies.</summary>
internal sealed class OffersBench : IDisposable
{
    /// <summary>
    /// Backend.Wrap can be used here because property initialisers run before the constructor's
    /// body.
    /// </summary>
    public OffersBench(Dictionary<string, string>? preferences = null) => Test = TestGame.Launch(new GameSetup
    {
        Preferences = preferences ?? [],
        Services = Backend.Wrap,
        Options = options => options with
        {
            Scenes = [new Scene("Bench", FeedbackLayout.Build)],
            StartTime = options.StartTime.ToOffset(TimeSpan.FromHours(2)),
        },
    });

    public TestGame Test { get; }

    public BackendTap Backend { get; } = new();

    public Dictionary<string, string> Remote { get; } = [];

    public int Level { get; set; } = 2;

    /// <summary>What the hooks were asked to pay: "500 coins".</summary>
    public List<string> Paid { get; } = [];

    /// <summary>
    /// Made on first use and again when the old one is gone, for instance with its scene.
    /// </summary>
    public SceneObject WidgetRoot => field is { IsAlive: true } ? field : field = Test.Root.AddCanvas("Widgets", 0);

    public ExternalOffersManager AddManager(ExternalOfferConfigData? config) =>
        Test.Root.AddChild("Offers").Add(new ExternalOffersManager(config));

    /// <summary>
    /// A key that is not in Remote gives null, as an unset remote value.
    /// </summary>
    public void FireRemoteConfig() => GameActions.FireRemoteConfigReady(Remote.GetValueOrDefault);

    public void FireAttribution(string adid = "device 1") => GameActions.FireSdksReady(
        new GameActions.SdkInfo { Adid = adid, AppToken = "token", NetworkName = "Organic", Campaign = "spring" });

    /// <summary>
    /// The hooks are set before the signal, because a listener may call them as soon as it hears
    /// it. They read Level and WidgetRoot at each call, so a test can change the level later.
    /// </summary>
    public void FireHooks()
    {
        GameActions.GrantSoftCurrency = amount => Paid.Add($"{amount} coins");
        GameActions.GrantSkipTickets = amount => Paid.Add($"{amount} tickets");
        GameActions.GetCurrentLevel = () => Level;
        GameActions.GetWidgetRoot = () => WidgetRoot;
        GameActions.FireExtensionPointsReady();
    }

    /// <summary>Completes offers as an earlier run would have: "fluent/survey".</summary>
    public void Earn(params string[] offers)
    {
        foreach (var offer in offers)
        {
            // Following the link is what earns the reward; the return ends the visit before the
            // next one begins.
            Test.World.Presence.OpenLink($"https://example.com/{offer}");
            Test.World.Presence.Return();
        }
    }

    /// <summary>Starts the offers, and waits until the backend has answered and the popups are loaded.</summary>
    public ExternalOffersManager Start(ExternalOfferConfigData? config = null)
    {
        // The manager is added first so that it is there to hear the signals.
        var manager = AddManager(config ?? ShippedOffers.CreateConfig());
        FireRemoteConfig();
        FireAttribution();
        FireHooks();
        Test.Run(0.5f);
        return manager;
    }

    public void Dispose() => Test.Dispose();
}
