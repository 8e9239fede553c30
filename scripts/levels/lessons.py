"""Checks that the hand-written tutorial levels give their hints something to point at."""

from collections.abc import Iterator

import rules
import solver
import view
from level import Cell, Level

# Where the game turns the board to show the second of two arrows.
SECOND_ARROW_ROTATION = (-66, 0, 0)


def faults(number: int, level: Level) -> Iterator[str]:
    steps, check = _LESSONS.get(number, ([], None))
    noted = sorted((piece.step, cell) for cell, piece in level.pieces.items() if piece.step)
    if [step for step, _ in noted] != steps:
        yield f"the tutorial steps should be {steps}"
    elif check:
        yield from check(level, *(cell for _, cell in noted))


def _tapping(level: Level, taught: Cell) -> Iterator[str]:
    if not solver.can_leave(level.pieces, taught):
        yield "the taught cube is blocked"
    yield from _hidden(level, *level.pieces)


def _blocking(level: Level, first: Cell, second: Cell) -> Iterator[str]:
    board = dict(level.pieces)
    for hinted in (first, second):
        if [cell for cell in board if solver.can_leave(board, cell)] != [hinted]:
            yield f"the hinted cube at {hinted} should be the only free one"
        del board[hinted]
    yield from _three_cubes(level)
    yield from _hidden(level, *level.pieces)


def _three_cubes(level: Level) -> Iterator[str]:
    if len(level.pieces) != 3:
        yield "the hints count on exactly three cubes"


def _two_arrows(level: Level, taught: Cell) -> Iterator[str]:
    if not level.pieces[taught].has_two_arrows:
        yield "the taught cube needs two arrows"
        return
    first, second = level.pieces[taught].symbol
    blocker = level.pieces.get(tuple(a + b for a, b in zip(taught, rules.DIRECTIONS[first])))
    if not (blocker and blocker.is_cube):
        yield "the first arrow should meet a cube on the next cell"
    if not solver.is_open(level.pieces, taught, second):
        yield "the second arrow is blocked"
    if not any(view.face_shows(level, taught, face, level.rotation) for face in _arrow_faces(first, second)[0]):
        yield "the first arrow is out of view"
    if not any(view.face_shows(level, taught, face, SECOND_ARROW_ROTATION) for face in _arrow_faces(first, second)[1]):
        yield "the second arrow is out of view once the board has turned"


def _arrow_faces(first: str, second: str) -> tuple[tuple[str, str], tuple[str, str]]:
    """The faces on which the game draws the first of a cube's two arrows, and those on which it draws the second."""
    along = (first, second, rules.OPPOSITE[first], rules.OPPOSITE[second])
    side = next(face for face in "fbudlr" if face not in along)
    return (rules.OPPOSITE[second], side), (rules.OPPOSITE[first], rules.OPPOSITE[side])


def _bomb(level: Level, taught: Cell) -> Iterator[str]:
    if [cell for cell, piece in level.pieces.items() if piece.is_bomb] != [taught]:
        yield "the taught piece should be the only bomb"
    yield from _hidden(level, taught)


def _double_arrow(level: Level, taught: Cell) -> Iterator[str]:
    if [cell for cell, piece in level.pieces.items() if piece.is_double_arrow] != [taught]:
        yield "the taught piece should be the only double arrow"
    yield from _hidden(level, taught)


def _hidden(level: Level, *cells: Cell) -> Iterator[str]:
    for cell in cells:
        if not any(view.face_shows(level, cell, face, level.rotation) for face in rules.DIRECTIONS):
            yield f"the piece at {cell} is out of view, and the board cannot be turned"


# The steps that each tutorial level notes, and the check that is handed their cells.
_LESSONS = {
    1: (["tut_0"], _tapping),
    2: (["tut_1_1", "tut_1_3"], _blocking),
    3: ([], _three_cubes),
    rules.TWO_ARROW_LESSON: (["tut_11"], _two_arrows),
    rules.BOMB_LESSON: (["tut_16"], _bomb),
    rules.DOUBLE_ARROW_LESSON: (["tut_20"], _double_arrow),
}
