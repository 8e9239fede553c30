using System.Globalization;
using Drellwick.Puzzle.Rounds;

namespace Drellwick.Puzzle.Board;

/// <summary>
/// Counts the moves down while it is enabled, and loses the round when they run out with pieces left.
/// </summary>
public sealed class CountOfMoveController(GameManager _gameManager, Text _moveLimitsText) : Component
{
    /// <summary>Longer than a cube takes to be counted off, so that a last move that clears the board wins.</summary>
    private const float GraceSeconds = 0.5f;

    private int _currentCountOfMove;
    private int _prevCountOfMove;
    private bool _isPlayedOnWithoutMoves;

    /// <summary>
    /// Sets the moves left, for a new round or as extra moves; 0 is no limit. This never loses a round.
    /// </summary>
    public void UpdateCountOfMove(int newCountOfMove)
    {
        (_prevCountOfMove, _currentCountOfMove) = (_currentCountOfMove, newCountOfMove);
        _moveLimitsText.Value =
            newCountOfMove > 0 ? string.Create(CultureInfo.InvariantCulture, $"{newCountOfMove} Moves") : "";
    }

    public void DecreaseCountOfMove()
    {
        if (_currentCountOfMove == 0)
        {
            _isPlayedOnWithoutMoves = true;
            return;
        }

        UpdateCountOfMove(_currentCountOfMove - 1);
        if (_currentCountOfMove <= 0)
        {
            _isPlayedOnWithoutMoves = false;
            StartRoutine(LoseIfPiecesRemain());
        }
    }

    protected override void WhenEnabled() => mark.OnMoveUsed += DecreaseCountOfMove;

    protected override void WhenDisabled() => mark.OnMoveUsed -= DecreaseCountOfMove;

    private IEnumerator<Wait> LoseIfPiecesRemain()
    {
        yield return Wait.Seconds(GraceSeconds);

        // A blast, a flight or a count-off under way may yet clear the board. A move that the player did not have is
        // no reason to wait, or the board could be cleared by tapping on and on.
        yield return Wait.Until(() => _isPlayedOnWithoutMoves || turnableObject.Instance is not { IsStill: false });

        var isStillOutOfMoves = _currentCountOfMove <= 0 && _prevCountOfMove != 0;
        if (isStillOutOfMoves && !_gameManager.IsGameOver && turnableObject.Instance is { finishCounter: > 0 })
        {
            _gameManager.GameStatus_GameOver(false);
        }
    }
}
