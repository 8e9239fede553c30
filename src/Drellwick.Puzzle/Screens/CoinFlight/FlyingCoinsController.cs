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

    private Routine? _counting;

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

        // A large reward is still being counted long after its flight, and the counter now belongs to this one.
        _counting?.Stop();
        ShowCount(start);
        _coinCounterPanel.FadeTo(1, FadeSeconds).Then(() =>
        {
            _counting = StartRoutine(CountUp(start, reward));
            StartRoutine(LaunchCoins(onPreFinish, onFinish));
        });
    }

    /// <summary>
    /// Shows every value on the way, each for its share of the count's second but for a frame at least, so a large
    /// reward counts for longer.
    /// </summary>
    private IEnumerator<Wait> CountUp(int start, int reward)
    {
        var (end, step) = (Balance.Add(start, reward), totalAnimationDuration / reward);
        for (long count = start; count <= end; count++)
        {
            ShowCount(count);
            if (count < end)
            {
                yield return Wait.RealSeconds(step);
            }
        }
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
