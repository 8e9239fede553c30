using Drellwick.Puzzle.Economy;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens.CoinFlight;

public static class CoinFlightLayout
{
    private const int CoinCount = 10;
    private const float CoinSize = 92;

    /// <summary>How far to either side the outermost coins are drawn on their way.</summary>
    private const float Spread = 760;

    /// <param name="source">Where the coins set out from.</param>
    public static FlyingCoinsController Build(SceneObject scene, CoinsController coins, SceneObject source)
    {
        var flight = scene.AddCanvas("CoinFlight", Depths.CoinFlight);

        // Opaque and right over the coin pill, which jumps to the new balance while this one is still counting.
        var counter = flight.AddChild("Counter").Place(Anchor.TopLeft, 184, -90, 252, 88);
        counter.Fill(Palette.Ink, Panels.FullyRound);
        var icon = counter.AddChild("Icon").Place(Anchor.Left, 22, 0, 100, 100).Picture(Art.Coin).Object;

        return flight.Add(new FlyingCoinsController
        {
            _coinsController = coins,
            _coinCounterPanel = counter.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            _fakeCoinCounterText = counter.AddChild("Count").Inset(left: 80, right: 24).Label("", 48, Palette.Gold),
            _coins = [.. Enumerable.Range(0, CoinCount).Select(index => AddCoin(flight, index, source, icon))],
        });
    }

    private static CoinMover AddCoin(SceneObject flight, int index, SceneObject from, SceneObject to)
    {
        // Left and right by turns and ever wider, so that the coins leave as a fan and arrive as a stream.
        var side = (index % 2 == 0 ? 1 : -1) * (index + 1f) / CoinCount;
        var coin = flight.AddChild("Coin");
        return coin.Add(new CoinMover
        {
            _startPoint = from,
            _curvePoint = coin.AddChild("Curve").Place(Anchor.Center, 180 + (side * Spread), 60, 0, 0),
            _endPoint = to,
            _coinBody = coin.AddChild("Body").Place(Anchor.Center, 0, 0, CoinSize, CoinSize)
                .Picture(Art.Coin, Color.Clear).Object,
        });
    }
}
