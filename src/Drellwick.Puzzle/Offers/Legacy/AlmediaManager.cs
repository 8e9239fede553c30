/*
 * Decides when the promotion's popup and widget appear, and keeps its counters. FirstFrame leads
 * to OnInitialized, which reads the remote settings and the saved progress before it decides
 * anything. The popup then opens by level through TryShowPopup or by a tap on the widget, and both
 * count the show first. A click on its link continues in BuildAndOpenLink, the return in
 * OnPauseChanged, and a claimed reward ends in SetRegistered, which stops further invitations.
 */
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Offers.PopupKit;

namespace Game.Almedia;

/// <summary>
/// The promotion that came before the managed offers: it invites the player to follow one link, and pays once if they
/// stay away long enough. It does nothing unless <see cref="LegacyEnabled"/> is set before the game scene loads.
/// </summary>
public sealed partial class AlmediaManager(
    AlmediaPopup almediaPopup,
    AlmediaRewardPopup almediaRewardPopup,
    PopupConnectionFailed popupConnectionFailed,
    AlmediaData almediaConfig) : Component
{
    private const string RegisteredKey = "almedia_registered";
    private const string LastOpenDayKey = "almedia_last_open_day";
    private const string DaysCountKey = "almedia_days_count";

    private readonly AlmediaPopup _almediaPopup = almediaPopup;
    private readonly AlmediaRewardPopup _almediaRewardPopup = almediaRewardPopup;
    private readonly AlmediaData _almediaConfig = almediaConfig;
    private AlmediaWidget? _widget;
    private bool _isRegistered;
    private int _lastOpenDay;
    private int _daysCount;
    private int _countInCurrentSession;

    /// <summary>
    /// Both statics go back to their defaults with the world, so LegacyEnabled has to be set again
    /// after each reset.
    /// </summary>
    static AlmediaManager() => StaticState.ResetWithWorld(() => (LegacyEnabled, Instance) = (false, null));

    public static bool LegacyEnabled { get; set; }

    public static AlmediaManager? Instance { get; private set; }

    /// <summary>The widget shows only once the popup has been seen, and never after the reward.</summary>
    public bool ShowAlmediaConditionsNotMet =>
        _isRegistered || !_almediaConfig.Enabled || (_daysCount, _countInCurrentSession, _lastOpenDay) is (0, 0, 0);

    private static int CurrentLevel => LevelManager.Required.CurrentLevel;

    private static FirebaseEventsSender Analytics => FirebaseController.Instance.FirebaseEventsSender;

    /// <summary>
    /// May run before or after OnInitialized. If it runs before, the counters are still zero, so
    /// the widget stays hidden until OnInitialized decides again.
    /// </summary>
    public void SetWidget(AlmediaWidget widget)
    {
        _widget = widget;
        if (LegacyEnabled)
        {
            // Removing the handler first keeps it single when the same widget is set twice.
            widget.OpenClicked -= OnWidgetClicked;
            widget.OpenClicked += OnWidgetClicked;
        }

        ShowWidget(LegacyEnabled && CurrentLevel >= _almediaConfig.LevelStart && !ShowAlmediaConditionsNotMet);
    }

    public void TryShowPopup(int currentLevel)
    {
        var mayShow = LegacyEnabled && _almediaConfig.Enabled && !_isRegistered
            && _countInCurrentSession < _almediaConfig.MaxCountInOneSession;
        // Widened to long so that the subtraction cannot overflow with extreme remote values.
        var levelsPastStart = (long)currentLevel - _almediaConfig.LevelStart;
        var interval = _almediaConfig.LevelInterval;
        // With start 5 and interval 3, index 5 gives 0 and is refused, 7 gives 2 and is no
        // multiple, and 8 gives 3 and shows the popup. The test for a zero interval must stand
        // before the remainder, which would throw.
        if (mayShow && levelsPastStart > 0 && interval != 0 && levelsPastStart % interval == 0)
        {
            CountShow();
            OpenPopup();
        }
    }

    protected override void WhenCreated()
    {
        Instance = this;
        World.Presence.PauseChanged += OnPauseChanged;
    }

    protected override void FirstFrame()
    {
        // Covers both orders: settings that are ready start the promotion now, and later ones
        // start it through the event.
        if (_almediaConfig.AlmediaDataInitialized)
        {
            OnInitialized();
        }
        else
        {
            _almediaConfig.OnAlmediaDataInitialized += OnInitialized;
        }
    }

    protected override void WhenDestroyed()
    {
        World.Presence.PauseChanged -= OnPauseChanged;
        _almediaConfig.OnAlmediaDataInitialized -= OnInitialized;
    }

    private void OnInitialized()
    {
        if (!LegacyEnabled)
        {
            ShowWidget(false);
            return;
        }

        // Must come before the widget and popup decisions below, since they depend on the settings
        // it may replace.
        _almediaConfig.ParseConfigs();
        _almediaPopup.LinkClicked += OnLinkClicked;
        _almediaPopup.Closed += OnPopupClosed;
        _almediaRewardPopup.ClaimClicked += OnRewardClaimClicked;

        _isRegistered = World.Preferences.GetInt(RegisteredKey) != 0;
        _lastOpenDay = World.Preferences.GetInt(LastOpenDayKey);
        _daysCount = World.Preferences.GetInt(DaysCountKey);
        _countInCurrentSession = 0;

        ShowWidget(!ShowAlmediaConditionsNotMet);
        TryShowPopup(CurrentLevel);
    }

    private void OnWidgetClicked()
    {
        // Taps on the widget are not held to the session limit, but they do use it up for the
        // automatic popup.
        CountShow();
        OpenPopup();
        Analytics.SendAlmediaPromotionTapEvent();
    }

    /// <summary>
    /// Each path that opens the popup has counted a show by now, so registration is the only
    /// condition left to check.
    /// </summary>
    private void OnPopupClosed() => ShowWidget(!_isRegistered);

    private void OpenPopup()
    {
        // Set before opening, so that the popup never appears with an old amount or the raw
        // format.
        _almediaPopup.SetData(_almediaConfig.Reward);
        _almediaPopup.Open();
    }

    /// <summary>
    /// Does nothing until SetWidget has supplied a widget.
    /// </summary>
    private void ShowWidget(bool isShown) => _widget?.Object.SetActive(isShown);

    /// <summary>Days are told apart by their number in the month alone.</summary>
    private void CountShow()
    {
        _countInCurrentSession++;
        var today = World.Clock.Now.Day;
        // Two shows on one day raise the session count by 2 and the day count by 1. A stored day
        // of 0 matches no date, so the first show counts as a new day.
        if (_lastOpenDay != today)
        {
            SetDaysCount(_daysCount + 1);
            SetLastOpenDay(today);
        }
    }

    private void SetRegistered(bool isRegistered)
    {
        _isRegistered = isRegistered;
        World.Preferences.SetInt(RegisteredKey, isRegistered ? 1 : 0);
    }

    /// <summary>
    /// Updates the field and the saved value together, so the two cannot drift apart.
    /// </summary>
    private void SetDaysCount(int count) => World.Preferences.SetInt(DaysCountKey, _daysCount = count);

    private void SetLastOpenDay(int day) => World.Preferences.SetInt(LastOpenDayKey, _lastOpenDay = day);
}
