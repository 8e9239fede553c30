using System.Globalization;
using Drellwick.Puzzle.Economy;

namespace Drellwick.Puzzle.Screens.CoinFlight;

/// <summary>Shows a reward arriving: coins fly to a counter of its own, which counts up to the new balance.</summary>
public sealed class FlyingCoinsController : PassiveComponent
{
    private const float totalAnimationDuration = 1;
    private const float FadeSeconds = 1;
    private const float FirstFlightSeconds = 1;
    private const float ExtraSecondsPerCoin = 0.005f;
    private const float SecondsBetweenCoins = 0.02f;
    private const float LingerSeconds = 1;

    public required CoinsController _coinsController { private get; init; }
    public required CanvasGroup _coinCounterPanel { private get; init; }
    public required Text _fakeCoinCounterText { private get; init; }
    public required CoinMover[] _coins { private get; init; }

    /// <summary>Counts from the balance of this moment, so the reward is to be credited after the call.</summary>
    /// <param name="onPreFinish">Runs once the last coin has set out, with the counter opaque over the balance.</param>
    /// <param name="onFinish">Runs when the counter has faded away.</param>
    public void FlyingCoins(int reward, Action onPreFinish, Action onFinish)
    {
        var start = _coinsController.CurrentCoinsCount;
        ShowCount(start);
        _coinCounterPanel.FadeTo(1, FadeSeconds).Then(() =>
        {
            StartRoutine(CountUp(start, reward));
            StartRoutine(LaunchCoins(onPreFinish, onFinish));
        });
    }

    /// <summary>A large reward skips numbers, so that the count ends before the real balance shows.</summary>
    private IEnumerator<Wait> CountUp(int start, int reward)
    {
        var beganAt = World.Clock.RealTime;
        for (var share = 0.0; share < 1; share = (World.Clock.RealTime - beganAt) / totalAnimationDuration)
        {
            ShowCount(start + (long)(reward * share));
            yield return Wait.NextFrame;
        }

        ShowCount((long)start + reward);
    }

    private IEnumerator<Wait> LaunchCoins(Action onPreFinish, Action onFinish)
    {
        for (var i = 0; i < _coins.Length; i++)
        {
            _coins[i].StartFly(FirstFlightSeconds + (i * ExtraSecondsPerCoin));
            yield return Wait.RealSeconds(SecondsBetweenCoins);
        }

        onPreFinish();
        yield return Wait.RealSeconds(LingerSeconds);
        _coinCounterPanel.FadeTo(0, FadeSeconds).Then(onFinish);
    }

    private void ShowCount(long count) => _fakeCoinCounterText.Value = count.ToString(CultureInfo.InvariantCulture);
}
