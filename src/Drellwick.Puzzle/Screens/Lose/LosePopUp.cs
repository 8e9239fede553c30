/*
 * Runs the choices on the failed panel. Show stores the caller's two callbacks and plays the
 * entrance; the buttons then lead to one callback or the other by way of an ad. The blocker goes
 * on as soon as a choice is accepted and comes off at the next Show. Whether a video can be had
 * arrives through OnAdLoaded, which is followed from creation to destruction, whether or not the
 * panel is open.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Feedback;

namespace Drellwick.Puzzle.Screens.Lose;

/// <summary>Follows a lost round: play the level again, or watch a video for a few more moves.</summary>
public sealed class LosePopUp : PassiveComponent
{
    /// <summary>
    /// LoseLayout registers the entrance clip under this name, and Show plays it by the same one.
    /// </summary>
    public const string ShowState = "ShowLosePopUp";
    public const int _extraMoveLimits = 10;

    private const string VideoPlacement = "lose_level";

    private static readonly string[] _loseVariants = ["Loser!", "Pretty Close!", "So Close!", "Almost Had It!"];

    private Action? _onRetry;
    private Action<int>? _onIncreaseMoveLimits;

    public required SceneObject _blockerImage { private get; init; }
    public required AppLovinController _appLovinController { private get; init; }
    public required SceneObject _grayBackgroundIncreaseMoveLimitsButton { private get; init; }
    public required Button _increaseMoveLimitsButton { private get; init; }
    public required Button _retryButton { private get; init; }
    public required Text _loseText { private get; init; }
    public required Animator _animator { private get; init; }

    /// <param name="onIncreaseMoveLimits">Is given the number of extra moves.</param>
    public void Show(Action onRetry, Action<int> onIncreaseMoveLimits)
    {
        // Neither choice takes the blocker off again, so a later loss has to begin by clearing it.
        _blockerImage.SetActive(false);
        (_onRetry, _onIncreaseMoveLimits) = (onRetry, onIncreaseMoveLimits);
        _loseText.Value = _loseVariants[World.Random.Next(_loseVariants.Length)];
        _animator.Play(ShowState);
    }

    public void SetActiveIncreaseMoveLimitsButton(bool isAvailable)
    {
        // Veil and button change together, always as opposites: AddVeil starts the button
        // unusable, and a true from OnAdLoaded lifts both.
        _grayBackgroundIncreaseMoveLimitsButton.SetActive(!isAvailable);
        _increaseMoveLimitsButton.Interactable = isAvailable;
    }

    public void Retry()
    {
        _blockerImage.SetActive(true);
        _appLovinController.AfterInterstitial(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.ButtonClick);
            _onRetry?.Invoke();
        });
    }

    public void IncreaseMoveLimitsAfterAd()
    {
        // Asked again at the press, as the last OnAdLoaded may be out of date. With no video ready
        // the press does nothing, and the blocker stays off.
        if (_appLovinController.IsRewardAdReady)
        {
            _blockerImage.SetActive(true);
            AudioManager.Instance.PlaySound(SoundType.ButtonClick);
            _appLovinController.RequestVideo(VideoPlacement, OnVideoWasWatched);
        }
    }

    /// <summary>Grants the moves however the video ended.</summary>
    public void OnVideoWasWatched(bool isWatched) => _onIncreaseMoveLimits?.Invoke(_extraMoveLimits);

    protected override void WhenCreated()
    {
        _appLovinController.OnAdLoaded += SetActiveIncreaseMoveLimitsButton;
        BindButtons(true);
    }

    protected override void WhenDestroyed()
    {
        _appLovinController.OnAdLoaded -= SetActiveIncreaseMoveLimitsButton;
        BindButtons(false);
    }

    private void BindButtons(bool isBound)
    {
        _increaseMoveLimitsButton.Bind(IncreaseMoveLimitsAfterAd, isBound);
        _retryButton.Bind(Retry, isBound);
    }
}
