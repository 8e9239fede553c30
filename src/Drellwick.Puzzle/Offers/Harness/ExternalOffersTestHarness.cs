/*
 * Puts a test panel for the external offers over the running game. AutoBootstrap adds one harness
 * to the scene root when the active scene is the test scene, and keeps it across scene changes.
 * Matching log messages gather in _log even before there is a view. EachFrame builds the view when
 * it is missing or the window has changed size, then polls the SDK and GameActions for the two
 * status texts. The buttons act on the game and report through AddLine.
 */
using Drellwick.Puzzle.Offers.Manager;
using Drellwick.Services;
using Harbix;
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Harness;

/// <summary>An overlay for trying the offers out over the real game, with the lines that they log.</summary>
public sealed class ExternalOffersTestHarness : Component
{
    public const string TEST_SCENE_NAME = "Loading_TestExternalOffersSDK";
    public const int MAX_LOG_LINES = 300;

    private const int TestCoins = 1000;
    private const char ToggleKey = 'L';

    private static readonly string[] Keywords = ["ExternalOffers", "[Offers", "[Harness]"];
    private static ExternalOffersTestHarness? _instance;

    private readonly List<string> _log = [];
    private bool _show = true;
    private HarnessView? _view;

    /// <summary>
    /// The static reference would otherwise outlive a world that has been reset, and AutoBootstrap
    /// would then refuse to create a new harness.
    /// </summary>
    static ExternalOffersTestHarness() => StaticState.ResetWithWorld(() => _instance = null);

    public IReadOnlyList<string> LogLines => _log;

    /// <summary>Creates the harness, if the game has started in the test scene.</summary>
    public static void AutoBootstrap()
    {
        var scenes = World.Scenes;
        if (_instance is null && scenes.Active?.Name == TEST_SCENE_NAME)
        {
            _instance = scenes.Root.AddChild(nameof(ExternalOffersTestHarness)).Add(new ExternalOffersTestHarness());
            _instance.Object.KeepAcrossScenes();
        }
    }

    protected override void WhenEnabled() => Log.Written += OnLogWritten;

    protected override void WhenDisabled() => Log.Written -= OnLogWritten;

    protected override void EachFrame()
    {
        _show ^= World.Keyboard.WasPressed(ToggleKey);
        // A null view also compares as unequal to the screen size, so the first frame builds one
        // and the lines below can rely on it.
        if (_view?.WindowSize != World.Screen.Size)
        {
            BuildView();
        }

        _view!.Panel.SetActive(_show);
        _view.Open.Object.SetActive(!_show);
        _view.Sdk.Value = VelmoraExternalOffers.Instance is { } sdk
            ? $"SDK: managed={sdk.IsManaged} · assets={sdk.AssetsEnabled}"
            : "SDK: chưa Initialize";
        _view.Readiness.Value = "Game sẵn sàng nhận thưởng: "
            + (GameActions.GrantSoftCurrency is null ? "chưa (đang ở màn Loading?)" : "CÓ");
    }

    /// <summary>The overlay is measured in pixels, so a window of another size gets a new one.</summary>
    private void BuildView()
    {
        _view?.Root.Destroy();
        _view = HarnessLayout.Build(World.Screen);
        _view.Open.Clicked += () => _show = true;
        _view.ShowOffer.Clicked += ShowOffer;
        _view.Refresh.Clicked += Refresh;
        _view.GrantCoins.Clicked += GrantCoins;
        // The new log view starts empty, so the lines gathered so far are handed over again.
        _view.Log.ShowEndOf(_log);
        Object.AddChild(_view.Root);
    }

    private void OnLogWritten(LogEntry entry)
    {
        // The match is a case-sensitive search anywhere in the message. "[Offers" has no closing
        // bracket, so longer tags that begin with it pass too.
        if (Array.Exists(Keywords, entry.Message.Contains))
        {
            var isError = entry.Severity is LogSeverity.Error or LogSeverity.Exception;
            AddLine(isError ? $"<!> {entry.Message}" : entry.Message);
        }
    }

    private void AddLine(string line)
    {
        _log.Add(line);
        // At 301 lines this drops the oldest one; at 300 or fewer it removes nothing.
        _log.RemoveRange(0, Math.Max(0, _log.Count - MAX_LOG_LINES));
        _view?.Log.ShowEndOf(_log);
    }

    private void ShowOffer()
    {
        var isShown = ExternalOffersManager.Instance?.TryShowOfferAtHome() ?? false;
        AddLine("[Harness] Show Offer → " + (isShown ? "shown" : "not shown (thường do chưa có asset R2)"));
    }

    private void Refresh()
    {
        if (VelmoraExternalOffers.Instance is { } sdk)
        {
            // The task is not awaited, so the line below can appear before the refresh has
            // finished.
            _ = ServiceCall.Succeeds("[Harness] RefreshAsync", sdk.RefreshAsync);
            AddLine("[Harness] RefreshAsync → giao lại reward fake.");
        }
    }

    private void GrantCoins()
    {
        if (GameActions.GrantSoftCurrency is { } grant)
        {
            grant(TestCoins);
            AddLine($"[Harness] GrantSoftCurrency({TestCoins}).");
        }
    }
}
