/*
 * Names the sounds that AudioManager looks up in its table.
 */
namespace Drellwick.Puzzle.Feedback;

public enum SoundType
{
    CubeMoveSuccessfull = 0,
    CubeMoveFailed = 1,
    Confetti = 2,
    WinLevel = 3,
    LoseLevel = 4,
    ButtonClick = 5,
    CoinsCollect = 6,
}
