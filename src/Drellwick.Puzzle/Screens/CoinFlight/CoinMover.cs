/*
 * Moves a coin's body along a quadratic curve, frame by frame. StartFly resets the progress and
 * shows the coin, EachFrame advances it until it reaches 1, and then the image fades out.
 */
namespace Drellwick.Puzzle.Screens.CoinFlight;

/// <summary>One coin that flies along a curve through three pieces of UI, and fades where it lands.</summary>
public sealed class CoinMover : Component
{
    private const float FadeSeconds = 0.5f;

    private Image _coinImage = null!;
    private float timer;
    private bool _isStartFly;
    private float _moveDuration;

    public required SceneObject _curvePoint { private get; init; }
    public required SceneObject _startPoint { private get; init; }
    public required SceneObject _endPoint { private get; init; }
    public required SceneObject _coinBody { private get; init; }

    /// <summary>
    /// At t = 0.5 the weights are 0.25, 0.5 and 0.25, so the curve is pulled towards p1 without
    /// reaching it.
    /// </summary>
    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);

    public void StartFly(float duration)
    {
        (_moveDuration, timer, _isStartFly) = (duration, 0, true);
        _coinImage.Color = Color.White;
        PlaceCoin();
    }

    protected override void WhenCreated() => _coinImage = _coinBody.Require<Image>();

    protected override void EachFrame()
    {
        if (!_isStartFly)
        {
            return;
        }

        // Progress is a share of the flight: 0.1 s of a 2 s flight adds 0.05. The cap at 1 makes
        // the last step land exactly on the end point.
        timer = MathF.Min(timer + (World.Clock.DeltaTime / _moveDuration), 1);
        PlaceCoin();
        if (timer >= 1)
        {
            _isStartFly = false;
            _coinImage.FadeTo(0, FadeSeconds);
        }
    }

    private static Vector2 At(SceneObject point) => Placement.Of(point).Center;

    /// <summary>
    /// The three points are read anew on each call, so the path follows them if the UI moves during
    /// a flight.
    /// </summary>
    private void PlaceCoin() =>
        _coinBody.CenterOn(CalculateBezierPoint(timer, At(_startPoint), At(_curvePoint), At(_endPoint)));
}
