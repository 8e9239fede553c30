/*
 * Decides on the player's return whether the reward is due, and pays it out. OnPauseChanged
 * measures the absence that began in BuildAndOpenLink, and TryToGiveReward opens either the reward
 * popup or the failure popup. Coins are paid only after a click on the claim button.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;

namespace Game.Almedia;

// The player's return from the link, and the reward.
public sealed partial class AlmediaManager
{
    private const float CheckDelaySeconds = 0.5f;
    private const int PayoutRounds = 10;
    private const float PayoutRoundSeconds = 0.02f;

    private float _lastRegistrationAttemptDuration;

    private void OnPauseChanged(bool isPaused)
    {
        if (isPaused || !_linkOpened)
        {
            return;
        }

        // Cleared at once, so that each opened link is checked once and later pauses are ignored.
        _linkOpened = false;
        // Measured before the delay, so the extra half second does not count towards the time
        // away.
        var secondsAway = (float)(World.Clock.Now - _linkOpenTime).TotalSeconds;
        After(CheckDelaySeconds, () =>
        {
            _lastRegistrationAttemptDuration = secondsAway;
            TryToGiveReward();
            AppLovinController.IgnoreFullScreenAds = false;
        });
    }

    private void TryToGiveReward()
    {
        if (_lastRegistrationAttemptDuration >= _almediaConfig.ValidationTime)
        {
            ShowWidget(false);
            _almediaRewardPopup.SetData(_almediaConfig.Reward);
            _almediaRewardPopup.Open();
        }
        else
        {
            Analytics.SendAlmediaCheckFailedEvent((int)_lastRegistrationAttemptDuration);
            popupConnectionFailed.OpenPopup();
        }
    }

    private void OnRewardClaimClicked()
    {
        _almediaRewardPopup.Close();
        // Stored before the payout begins, so the promotion already counts as finished while the
        // coins are still arriving.
        SetRegistered(true);
        StartRoutine(IClaimReward());
        Analytics.SendAlmediaRewardClaimedEvent((int)_lastRegistrationAttemptDuration, _almediaConfig.Reward);
    }

    /// <summary>Pays in rounds, so that the counter is seen to climb. The last round brings the remainder.</summary>
    private IEnumerator<Wait> IClaimReward()
    {
        // A reward of 257 pays nine rounds of 25 and a last one of 32. A reward below 10 arrives
        // wholly in the last round.
        var (share, remainder) = Math.DivRem(_almediaConfig.Reward, PayoutRounds);
        for (var round = 1; round <= PayoutRounds; round++)
        {
            AudioManager.Instance.PlaySound(SoundType.CoinsCollect);
            CoinsController.Instance?.IncreaseCoinsCount(round == PayoutRounds ? share + remainder : share);
            yield return Wait.Seconds(PayoutRoundSeconds);
        }
    }
}
