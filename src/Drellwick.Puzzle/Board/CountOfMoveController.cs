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

    /// <summary>The count ran out through moves, and no new count has come since.</summary>
    private bool IsStillOutOfMoves => _currentCountOfMove <= 0 && _prevCountOfMove != 0;

    /// <summary>
    /// Sets the moves left, for a new round or as extra moves; 0 is no limit. This never loses a round.
    /// </summary>
    public void UpdateCountOfMove(int newCountOfMove)
    {
        (_prevCountOfMove, _currentCountOfMove) = (_currentCountOfMove, newCountOfMove);
        if (newCountOfMove > 0 && turnableObject.Instance is { } board)
        {
            board.IsHoldingTaps = false;
        }

        _moveLimitsText.Value =
            newCountOfMove > 0 ? string.Create(CultureInfo.InvariantCulture, $"{newCountOfMove} Moves") : "";
    }

    public void DecreaseCountOfMove()
    {
        if (_currentCountOfMove == 0)
        {
            return;
        }

        UpdateCountOfMove(_currentCountOfMove - 1);
        if (_currentCountOfMove <= 0)
        {
            StartRoutine(LoseIfPiecesRemain());
        }
    }

    protected override void WhenEnabled() => mark.OnMoveUsed += DecreaseCountOfMove;

    protected override void WhenDisabled() => mark.OnMoveUsed -= DecreaseCountOfMove;

    private IEnumerator<Wait> LoseIfPiecesRemain()
    {
        yield return Wait.Seconds(GraceSeconds);
        if (!IsStillOutOfMoves || _gameManager.IsGameOver || turnableObject.Instance is not { } board)
        {
            yield break;
        }

        // A blast, a flight or a count-off under way may yet clear the board. Nothing new may start meanwhile, or
        // the board could be cleared by tapping on and on with no moves left.
        board.IsHoldingTaps = true;
        yield return Wait.Until(() => !board.IsAlive || board.IsStill);

        if (IsStillOutOfMoves && !_gameManager.IsGameOver && board is { IsAlive: true, finishCounter: > 0 })
        {
            _gameManager.GameStatus_GameOver(false);
        }
        else if (board.IsAlive)
        {
            board.IsHoldingTaps = false;
        }
    }
}
