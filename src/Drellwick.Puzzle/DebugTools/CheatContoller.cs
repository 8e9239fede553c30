/*
 * Connects the hidden panel's controls to the level launcher, the coins, the ad debugger and the
 * stored record. Handlers are attached when the component is enabled and detached when it is
 * disabled. Showing and hiding act on the holder object alone, so the component can go on
 * listening for the opening clicks while the panel is out of sight. The interstitial switch does
 * no more than set a static flag for other code to read.
 */
using System.Globalization;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Screens;
using Drellwick.Puzzle.Screens.Settings;
using Drellwick.Services.Ads;

namespace Drellwick.Puzzle.DebugTools;

/// <summary>The developers' hidden panel. It opens only for players whom remote configuration allows it.</summary>
public sealed class CheatContoller(UiActor uiActor, CoinsController coinsController, SettingsPopUp settingsPopUp)
    : PassiveComponent
{
    private readonly UiActor _uiActor = uiActor;
    private readonly CoinsController _coinsController = coinsController;
    private readonly SettingsPopUp _settingsPopUp = settingsPopUp;

    /// <summary>
    /// False until SetEnabled is called, and consulted by Open alone: turning it off does not hide
    /// a panel already showing.
    /// </summary>
    private bool _isEnabled;

    /// <summary>
    /// The flag is static and would outlive a world, so it is registered to go back to false with
    /// it.
    /// </summary>
    static CheatContoller() => StaticState.ResetWithWorld(() => isDeactivatedInterstitial = false);

    public static bool isDeactivatedInterstitial { get; private set; }

    public required SceneObject _cheatHolder { private get; init; }

    public required CheatButton _buttonCheatEnable { private get; init; }

    public required Button _buttonCloseCheat { private get; init; }

    public required Button _buttonShowMaxDebugger { private get; init; }

    public required Button _buttonResetData { private get; init; }

    public required Button _buttonLaunchLevel { private get; init; }

    public required Button _buttonChangeCoins { private get; init; }

    public required Toggle _toggleSetActiveInterstitial { private get; init; }

    public required TextInput _levelNumber { private get; init; }

    public required TextInput _coinsCount { private get; init; }

    public void Open()
    {
        if (_isEnabled)
        {
            SetActive(true);
        }
    }

    public void Close() => SetActive(false);

    public void SetActive(bool isActive) => _cheatHolder.SetActive(isActive);

    public void SetEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public void LaunchLevel()
    {
        // The field counts levels from 1 and the launcher from 0, so "1" launches 0. An empty
        // field, "abc" or "0" fails the pattern, and the panel stays open.
        if (NumberIn(_levelNumber) is > 0 and var number)
        {
            _uiActor.LaunchLevel(number - 1);
            Close();
            _settingsPopUp.Close();
        }
    }

    public void ChangeCoinsCount()
    {
        // Zero is accepted here, so the balance can be emptied; a negative or unreadable number
        // changes nothing.
        if (NumberIn(_coinsCount) is >= 0 and var coins)
        {
            _coinsController.ChangeCointsCount(coins);
        }
    }

    public void ShowMAXDebugger() => World.Services.Get<IAdMediation>().ShowDebugger();

    /// <param name="isAcive">The state of the switch, which is on for no interstitials.</param>
    public void SetActiveInterstitials(bool isAcive) => isDeactivatedInterstitial = isAcive;

    /// <summary>Wipes the stored record. The running game keeps its values, so it shows at the next start.</summary>
    public void ResetData() => FirebaseController.Instance.FirebaseRealtimeDB.ResetFirebaseDatabase();

    protected override void WhenEnabled()
    {
        _buttonCheatEnable.OnActivateCheats += Open;
        BindButtons(true);
        _toggleSetActiveInterstitial.Changed += SetActiveInterstitials;
    }

    protected override void WhenDisabled()
    {
        _buttonCheatEnable.OnActivateCheats -= Open;
        BindButtons(false);
        _toggleSetActiveInterstitial.Changed -= SetActiveInterstitials;
    }

    private static int? NumberIn(TextInput input) =>
        int.TryParse(input.Value, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// One list serves both directions, so a button added here is also released when the component
    /// is disabled.
    /// </summary>
    private void BindButtons(bool isBound)
    {
        _buttonCloseCheat.Bind(Close, isBound);
        _buttonShowMaxDebugger.Bind(ShowMAXDebugger, isBound);
        _buttonResetData.Bind(ResetData, isBound);
        _buttonLaunchLevel.Bind(LaunchLevel, isBound);
        _buttonChangeCoins.Bind(ChangeCoinsCount, isBound);
    }
}
